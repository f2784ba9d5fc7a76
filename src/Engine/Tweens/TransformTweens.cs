namespace Engine.Tweens;

/// <summary>Tweens of a transform's pose. Names without "Local" work in world space.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform target, Vector3 end, float seconds) =>
        Tween.Custom(target, seconds, () => target.Position, (start, t) => target.Position = Vector3.Lerp(start, end, t));

    public static Tween MoveXTo(this Transform target, float end, float seconds) =>
        Tween.Value(() => target.Position.X, x => target.Position = target.Position with { X = x }, end, seconds, target);

    public static Tween MoveYTo(this Transform target, float end, float seconds) =>
        Tween.Value(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, seconds, target);

    public static Tween LocalMoveTo(this Transform target, Vector3 end, float seconds) =>
        Tween.Custom(
            target, seconds, () => target.LocalPosition, (start, t) => target.LocalPosition = Vector3.Lerp(start, end, t));

    public static Tween LocalMoveBy(this Transform target, Vector3 offset, float seconds) =>
        Tween.Custom(target, seconds, () => target.LocalPosition, (start, t) => target.LocalPosition = start + offset * t);

    public static Tween LocalMoveYTo(this Transform target, float end, float seconds) => Tween.Value(
        () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, seconds, target);

    public static Tween LocalMoveZTo(this Transform target, float end, float seconds) => Tween.Value(
        () => target.LocalPosition.Z, z => target.LocalPosition = target.LocalPosition with { Z = z }, end, seconds, target);

    /// <summary>One arc whose middle is <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this Transform target, Vector3 end, float height, float seconds) => Tween
        .Custom(target, seconds, () => target.Position, (start, t) => target.Position = Arc(start, end, height, t))
        .Eased(Ease.Linear);

    /// <inheritdoc cref="JumpTo"/>
    public static Tween LocalJumpTo(this Transform target, Vector3 end, float height, float seconds) => Tween
        .Custom(target, seconds, () => target.LocalPosition, (start, t) => target.LocalPosition = Arc(start, end, height, t))
        .Eased(Ease.Linear);

    /// <summary>Turns to the Euler angles by the shortest way.</summary>
    public static Tween LocalRotateTo(this Transform target, Vector3 degrees, float seconds)
    {
        var end = Rotations.FromEuler(degrees);
        return Tween.Custom(
            target, seconds, () => target.LocalRotation, (start, t) => target.LocalRotation = Quaternion.Slerp(start, end, t));
    }

    /// <summary>Turns about its own axes by the whole of the angles, however large.</summary>
    public static Tween LocalRotateBy(this Transform target, Vector3 degrees, float seconds) => Tween.Custom(
        target, seconds, () => target.LocalRotation, (start, t) =>
            target.LocalRotation = start * Rotations.FromEuler(degrees * t));

    public static Tween ScaleTo(this Transform target, Vector3 end, float seconds) =>
        Tween.Custom(target, seconds, () => target.LocalScale, (start, t) => target.LocalScale = Vector3.Lerp(start, end, t));

    public static Tween ScaleTo(this Transform target, float end, float seconds) => target.ScaleTo(new Vector3(end), seconds);

    /// <summary>Swells by <paramref name="punch"/> and swings back to the start scale.</summary>
    /// <param name="vibrations">Swings per second; there is always at least one.</param>
    /// <param name="elasticity">How far the backswings go below the start scale, from 0 to 1.</param>
    public static Tween PunchScale(this Transform target, Vector3 punch, float seconds, int vibrations, float elasticity)
    {
        int swings = Math.Max(1, (int)MathF.Round(vibrations * seconds));
        return Tween.Custom(target, seconds, () => target.LocalScale, (start, t) =>
        {
            float swing = t >= 1 ? 0 : MathF.Sin(MathF.PI * swings * t) * (1 - MathF.Floor(swings * t) / swings);
            target.LocalScale = start + punch * (swing < 0 ? swing * elasticity : swing);
        });
    }

    /// <summary>Trembles in its own x and y, less and less, and ends where it began.</summary>
    /// <param name="vibrations">Swings per second; there is always at least one.</param>
    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    public static Tween ShakePosition(this Transform target, float seconds, float strength, int vibrations, float randomness)
    {
        var swings = new Vector3[Math.Max(1, (int)MathF.Round(vibrations * seconds)) + 2];
        float heading = Dice.Between(0f, 360f);
        for (int i = 1; i < swings.Length - 1; i++)
        {
            var (sin, cos) = MathF.SinCos(heading * Scalar.RadiansPerDegree);
            swings[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / (swings.Length - 2));
            heading += 180 + Dice.Between(-randomness, randomness);
        }

        return Tween.Custom(target, seconds, () => target.LocalPosition, (start, t) =>
        {
            float place = t * (swings.Length - 1);
            int index = Math.Clamp((int)place, 0, swings.Length - 2);
            target.LocalPosition = start + Vector3.Lerp(swings[index], swings[index + 1], place - index);
        }).Eased(Ease.Linear);
    }

    private static Vector3 Arc(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, t) + new Vector3(0, 4 * height * t * (1 - t), 0);
}
