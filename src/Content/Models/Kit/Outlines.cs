namespace Content.Models.Kit;

/// <summary>Flat outlines to extrude or spin, traced anticlockwise.</summary>
internal static class Outlines
{
    /// <summary>Both ends included; angles in degrees from the x axis.</summary>
    public static IEnumerable<(float X, float Y)> Arc(float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => Polar(radius, Scalar.Mix(from, to, (float)i / steps)));

    /// <summary>One point straight up. Leaning the points by a share of their spacing makes saw teeth of them.</summary>
    public static (float X, float Y)[] Star(int points, float outer, float inner, float lean = 0) =>
    [
        .. Enumerable.Range(0, points).SelectMany(i => new[]
        {
            Polar(outer, 90 + 360f * (i + lean) / points),
            Polar(inner, 90 + 360f * (i + 0.5f) / points),
        }),
    ];

    /// <summary>An arrowhead without a shaft, pointing up.</summary>
    public static (float X, float Y)[] Chevron(float width, float rise, float thickness) =>
    [
        (0, rise - thickness), (width / 2, -thickness), (width / 2, 0), (0, rise), (-width / 2, 0), (-width / 2, -thickness),
    ];

    /// <summary>Cuts off one ear after another: a corner that bulges outward and covers no other corner.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).First(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner) => Turn(corner.A, corner.B, corner.C) > -1e-5f && !left.Exists(other =>
            other != corner.A && other != corner.B && other != corner.C
            && Turn(corner.A, corner.B, other) >= 0 && Turn(corner.B, corner.C, other) >= 0
            && Turn(corner.C, corner.A, other) >= 0);

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[b]);
    }

    private static (float X, float Y) Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        return (cos * radius, sin * radius);
    }
}
