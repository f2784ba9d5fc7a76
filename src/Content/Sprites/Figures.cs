using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>Outlines that several sprites share, around the origin.</summary>
internal static class Figures
{
    public static Shape Heart => (Circle(20, 16, 25) | Polygon(0, -34, 34.5f, 0.8f, 0, 14).Grown(4)).Mirrored();

    /// <summary>Four points with hollow flanks.</summary>
    public static Shape Sparkle(float radius)
    {
        var hollow = Circle(radius * 1.12f, radius * 1.12f, radius * 1.12f);
        return Circle(0, 0, radius) - new Shape((x, y) => hollow.Distance(MathF.Abs(x), MathF.Abs(y)));
    }

    /// <summary>From the origin straight up.</summary>
    public static Shape Arrow(float length, float shaft, float head) =>
        Line(shaft, 0, 0, 0, length - head * 0.7f)
        | Polygon(-head / 2, length - head * 0.7f, head / 2, length - head * 0.7f, 0, length).Grown(2);

    /// <summary>Round below and pointed above, with its belly on the origin.</summary>
    public static Shape Flame(float radius, float height) =>
        Circle(0, 0, radius)
            .Melted(Polygon(-radius * 0.75f, radius * 0.4f, radius * 0.75f, radius * 0.4f, 0, height), radius / 4);
}
