/*
 * Paints five sprites from layered shapes, each on the first read of its property, which then
 * keeps it. Later calls in a chain cover earlier ones, so their order, from back to front, is part
 * of the picture. All but the pebble are drawn pointing straight up and leave it to FlightTilt to
 * turn them.
 */
using static Content.Sprites.IconSheet;
using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>The bullet of each era.</summary>
public static class EraIcons
{
    /// <summary>All fly up to the right; turned by this much once more, they fly straight to the right.</summary>
    public const float FlightTilt = -45;

    public static Sprite Pebble => field ??= Paint(icon => icon
        .Part(Polygon(-30, -12, -22, 14, 0, 26, 23, 17, 31, -8, 16, -25, -14, -26).Grown(8), Tone.Grey, depth: 9)
        .Fill(Polygon(-21, 12, -1, 24, 17, 17, 2, 6).Grown(3), Color.White with { A = 0.45f })
        .Fill(Circle(18, -6, 4.5f) | Circle(7, -14, 2.8f) | Circle(-19, -8, 3.2f), Tone.Grey.Shade));

    public static Sprite Arrowhead => field ??= Paint(tilt: FlightTilt, paint: icon => icon
        .Part(Line(12, 0, -46, 0, 0), Tone.Wood, depth: 3)
        .Part(Polygon(0, 50, 16, 22, 25, -14, 0, -5, -25, -14, -16, 22).Grown(3), Tone.Steel)
        .Fill(Polygon(0, 47, 0, -3, -22, -11, -14, 21), Color.White with { A = 0.55f })
        .Part(Box(0, -14, 19, 8, 4) | Box(0, -24, 19, 8, 4), Tone.Red, depth: 2));

    /// <summary>
    /// The gleam spans 140 to 190 degrees around the ball's centre, which the tilt of -45 turns to
    /// 95 to 145, the upper left. A fill turns with its shape, whereas the shading of a part stays
    /// lit from above.
    /// </summary>
    public static Sprite Cannonball => field ??= Paint(tilt: FlightTilt, paint: icon => icon
        .Part(Line(7, -20, -10, -20, -36) | Line(7, 0, -10, 0, -50) | Line(7, 20, -10, 20, -36), Tone.Orange, depth: 2)
        .Part(Circle(0, 10, 34), Tone.Iron, depth: 8)
        .Fill(Arc(23, 140, 190, 6).Moved(0, 10), Gleam));

    public static Sprite Rocket => field ??= Paint(tilt: FlightTilt, paint: icon =>
    {
        // The circles overlap in a pointed oval 40 units wide, its tip at 4 + √(60² - 40²), about
        // 49. Above(-24) cuts the lower point off flat.
        var hull = Circle(-40, 4, 60) & Circle(40, 4, 60) & Above(-24);
        icon.Part(Figures.Flame(10, 24).Turned(180).Moved(0, -30), Tone.Gold, depth: 2)
            .Part(Polygon(12, 2, 28, -14, 29, -31, 12, -20).Grown(2).Mirrored(), Tone.Red, depth: 3)
            .Part(hull, Tone.White)
            .Part(hull & Above(26), Tone.Red, depth: 0)
            .Part(Circle(0, 6, 8), Tone.Blue, depth: 2);
    });

    public static Sprite PlasmaBolt => field ??= Paint(tilt: FlightTilt, paint: icon => icon
        .Part(Circle(0, 17, 29).Melted(Polygon(-26, 12, -25, -30, -12, -14, 0, -52, 12, -14, 25, -30, 26, 12).Grown(1.5f), 3),
            Tone.Violet)
        .Part(Figures.Flame(19, 42).Turned(180).Moved(0, 18), Tone.Cyan, outline: 0, depth: 0, glint: 0)
        .Fill(Circle(0, 19, 11), Color.White, blur: 4));
}
