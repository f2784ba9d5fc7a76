namespace Core.Foundation.Extensions;

public static class QuaternionExtensions
{
    private const float ShortestUsableLength = 1e-5f;

    /// <summary>One frame of a damped turn by the shorter arc. Keep <paramref name="deriv"/> from call to call.</summary>
    public static Quaternion SmoothDamp(this Quaternion from, Quaternion to, ref Quaternion deriv, float time)
    {
        if (Clock.FrameTime < float.Epsilon)
            return from;

        var target = Quaternion.Dot(from, to) > 0 ? to : -to;
        var next = new Quaternion(
            Damp(from.X, target.X, ref deriv.X, time),
            Damp(from.Y, target.Y, ref deriv.Y, time),
            Damp(from.Z, target.Z, ref deriv.Z, time),
            Damp(from.W, target.W, ref deriv.W, time));
        if (next.Length() <= ShortestUsableLength)
            return Quaternion.Zero;

        // Speed along the rotation itself would only change its length, so it is taken out.
        next = Quaternion.Normalize(next);
        deriv -= next * Quaternion.Dot(deriv, next);
        return next;
    }

    private static float Damp(float from, float to, ref float velocity, float time) =>
        Scalar.Damp(from, to, ref velocity, time, float.PositiveInfinity, Clock.FrameTime);
}
