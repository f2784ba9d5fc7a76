namespace Engine.Tweens;

/// <summary>
/// A smooth line through authored points, level before the first and after the last. Two points give a straight line.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys) : DataAsset
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (from, to) = (keys[i - 1], keys[i]);
            float span = to.Time - from.Time;
            float t = (time - from.Time) / span;
            float rest = 1 - t;
            return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
                + span * t * rest * (SlopeAt(i - 1) * rest - SlopeAt(i) * t);
        }

        return keys[^1].Value;
    }

    /// <summary>Level at peaks, dips and the edges of plateaus, so the line does not swing past its points there.</summary>
    private float SlopeAt(int index)
    {
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        bool isInner = index > 0 && index < keys.Length - 1;
        bool turns = isInner && (keys[index].Value - before.Value) * (after.Value - keys[index].Value) <= 0;
        return turns ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
