namespace Engine.Maths;

/// <summary>Rotations in the engine's convention: degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Scalar.RadiansPerDegree, x * Scalar.RadiansPerDegree, z * Scalar.RadiansPerDegree);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The three angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        float yaw = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
    }

    /// <summary>The upright rotation whose forward axis points along the direction; no rotation for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float flat = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, flat), 0);
    }

    /// <summary>Normalised linear blend by the shortest way, with <paramref name="t"/> limited to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Saturate(t));

    private static float PositiveDegrees(float radians) => (radians * Scalar.DegreesPerRadian + 360) % 360;
}
