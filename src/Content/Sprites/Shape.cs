namespace Content.Sprites;

/// <summary>
/// A flat figure, known by how far any point lies from its edge: negative inside. The distance may fall short of the
/// truth but never exceeds it, so a painter can skip what is far from the edge. y is up; angles are degrees, anticlockwise.
/// </summary>
public sealed class Shape(Func<float, float, float> distance)
{
    public Func<float, float, float> Distance { get; } = distance;

    public static Shape operator |(Shape a, Shape b) => new((x, y) => MathF.Min(a.Distance(x, y), b.Distance(x, y)));

    public static Shape operator &(Shape a, Shape b) => new((x, y) => MathF.Max(a.Distance(x, y), b.Distance(x, y)));

    public static Shape operator -(Shape a, Shape b) => new((x, y) => MathF.Max(a.Distance(x, y), -b.Distance(x, y)));

    public static Shape Circle(float centreX, float centreY, float radius) =>
        new((x, y) => Length(x - centreX, y - centreY) - radius);

    public static Shape Oval(float centreX, float centreY, float radiusX, float radiusY) => new((x, y) =>
        (Length((x - centreX) / radiusX, (y - centreY) / radiusY) - 1) * MathF.Min(radiusX, radiusY));

    public static Shape Box(float centreX, float centreY, float width, float height, float corner = 0) => new((x, y) =>
    {
        float beyondX = MathF.Abs(x - centreX) - width / 2 + corner, beyondY = MathF.Abs(y - centreY) - height / 2 + corner;
        return (beyondX > 0 && beyondY > 0 ? Length(beyondX, beyondY) : MathF.Max(beyondX, beyondY)) - corner;
    });

    /// <summary>A stroke with round ends through the points, given as x, y, x, y and so on.</summary>
    public static Shape Line(float width, params float[] points) => new((x, y) =>
    {
        float nearest = float.MaxValue;
        for (int i = 2; i < points.Length; i += 2)
            nearest = MathF.Min(nearest, SquareToSegment(x, y, points, i - 2, i));
        return MathF.Sqrt(nearest) - width / 2;
    });

    /// <summary>The area within the corners, given as x, y, x, y and so on.</summary>
    public static Shape Polygon(params float[] corners) => new((x, y) =>
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int to = 0, from = corners.Length - 2; to < corners.Length; from = to, to += 2)
        {
            nearest = MathF.Min(nearest, SquareToSegment(x, y, corners, from, to));
            float fromY = corners[from + 1], toY = corners[to + 1];
            if (fromY > y != toY > y && x < corners[from] + (corners[to] - corners[from]) * (y - fromY) / (toY - fromY))
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });

    /// <summary>Around the origin, with one point straight up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius) => Polygon(
        [.. Enumerable.Range(0, points * 2)
            .SelectMany(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + i * 180f / points))]);

    /// <summary>A stroke with round ends along a circle around the origin.</summary>
    public static Shape Arc(float radius, float fromDegrees, float toDegrees, float width)
    {
        var (sin, cos) = MathF.SinCos((toDegrees - fromDegrees) / 2 * Scalar.RadiansPerDegree);
        var aroundXAxis = new Shape((x, y) =>
        {
            y = MathF.Abs(y);
            float distance = y * cos > x * sin ? Length(x - radius * cos, y - radius * sin) : MathF.Abs(Length(x, y) - radius);
            return distance - width / 2;
        });
        return aroundXAxis.Turned((fromDegrees + toDegrees) / 2);
    }

    /// <summary>Everything above a height.</summary>
    public static Shape Above(float height) => new((_, y) => height - y);

    /// <summary>Thicker all round, which also rounds its corners; a negative amount thins it.</summary>
    public Shape Grown(float amount) => new((x, y) => Distance(x, y) - amount);

    /// <summary>A stroke along its edge.</summary>
    public Shape Edge(float width) => new((x, y) => MathF.Abs(Distance(x, y)) - width / 2);

    public Shape Moved(float right, float up) => new((x, y) => Distance(x - right, y - up));

    public Shape Scaled(float factor) => new((x, y) => Distance(x / factor, y / factor) * factor);

    /// <summary>Turned about the origin.</summary>
    public Shape Turned(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        return new((x, y) => Distance(x * cos + y * sin, y * cos - x * sin));
    }

    /// <summary>Leaning to the right by so much for each unit of height.</summary>
    public Shape Slanted(float lean) => new((x, y) => Distance(x - y * lean, y) / (1 + lean / 2));

    /// <summary>Its right half and the mirror image of that.</summary>
    public Shape Mirrored() => new((x, y) => Distance(MathF.Abs(x), y));

    /// <summary>What lies around the positive x axis, repeated in a ring about the origin.</summary>
    public Shape Repeated(int times) => new((x, y) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.IEEERemainder(MathF.Atan2(y, x), MathF.Tau / times));
        float radius = Length(x, y);
        return Distance(radius * cos, radius * sin);
    });

    /// <summary>Both figures, with a fillet of about this size where they meet.</summary>
    public Shape Melted(Shape other, float fillet) => new((x, y) =>
    {
        float a = Distance(x, y), b = other.Distance(x, y);
        float closeness = MathF.Max(fillet - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - closeness * closeness / (4 * fillet);
    });

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    private static float[] Polar(float radius, float degrees) =>
        [radius * MathF.Cos(degrees * Scalar.RadiansPerDegree), radius * MathF.Sin(degrees * Scalar.RadiansPerDegree)];

    private static float SquareToSegment(float x, float y, float[] points, int from, int to)
    {
        float alongX = points[to] - points[from], alongY = points[to + 1] - points[from + 1];
        x -= points[from];
        y -= points[from + 1];
        float share = (x * alongX + y * alongY) / (alongX * alongX + alongY * alongY);
        share = share > 1 ? 1 : share > 0 ? share : 0;
        x -= alongX * share;
        y -= alongY * share;
        return x * x + y * y;
    }
}
