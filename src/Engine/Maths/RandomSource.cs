namespace Engine.Maths;

/// <summary>A seedable generator whose draws are the same on every machine and every runtime.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (ulong)seed;

    public void Seed(int value) => _state = (ulong)value;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>; the former when they
    /// are equal.
    /// </summary>
    public int Between(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    /// <summary>A number between the two ends, both included.</summary>
    public float Between(float min, float max) => Scalar.Mix(min, max, (Next() >> 40) / (float)((1 << 24) - 1));

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    public Vector3 Direction() => InCone(180);

    /// <summary>A unit vector at most so many degrees away from forward, spread evenly.</summary>
    public Vector3 InCone(float degrees)
    {
        float z = Between(MathF.Cos(degrees * Scalar.RadiansPerDegree), 1);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        float ring = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(ring * cos, ring * sin, z);
    }

    // SplitMix64: neighbouring seeds give unrelated first draws, which the level queue relies on.
    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
