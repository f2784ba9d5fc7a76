namespace Engine.Maths;

/// <summary>Single-number maths that the runtime lacks.</summary>
public static class Scalar
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    /// <summary>Limits to 0..1; not-a-number gives 0.</summary>
    public static float Saturate(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Blends without limiting <paramref name="t"/>, and lands exactly on both ends.</summary>
    public static float Mix(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    /// <summary>Where the value lies between the two ends, limited to 0..1; 0 when the ends are equal.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>Equal to within a millionth of the larger size.</summary>
    public static bool Near(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>One step of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float seconds)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        float stiffness = 2 / smoothTime;
        float reach = maxSpeed * smoothTime;
        float gap = Math.Clamp(current - target, -reach, reach);
        float decay = MathF.Exp(-stiffness * seconds);
        float drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        float next = current - gap + (gap + drift) * decay;

        bool overshot = (target - current > 0) == (next > target);
        if (!overshot)
            return next;

        velocity = 0;
        return target;
    }
}
