/*
 * Paints square icons from layered shapes, each on the first read of its property, which keeps the
 * sprite for later reads. A drawing is a chain of calls on one painter, where later pieces cover
 * earlier ones, so reordering a chain changes the picture. Coordinates are units around the middle
 * of the sheet, with up positive, and do not depend on the number of pixels. The private helpers
 * at the end hold shapes and partial drawings that more than one icon uses.
 */
using static Content.Sprites.IconSheet;
using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>The painted icons of the interface and of the signs along the road. All are square.</summary>
public static class Icons
{
    /// <summary>
    /// Gives 288 / 104, about 2.8 pixels to the unit, against 1.5 for the usual 160. The drawing
    /// needs no change for it, but has over three times as many pixels to paint and keep.
    /// </summary>
    private const int LargePixels = 288;

    /// <summary>Three cartridges in flight.</summary>
    public static Sprite FireRate => field ??= Paint(tilt: -38, zoom: 0.92f, paint: icon =>
    {
        // The order matters: the middle cartridge comes last, so it overlaps its neighbours on
        // both sides.
        foreach (var (x, y) in new[] { (-25, -3), (25, -3), (0, 10) })
        {
            // Two overlapping circles make the pointed bullet, and Above(0) keeps its upper half.
            // Its flat base lies at y + 5 while the case painted next reaches y + 12, so the base
            // stays hidden.
            icon.Part((Circle(-19, 8, 29) & Circle(19, 8, 29) & Above(0)).Grown(0.5f).Moved(x, y + 5), Tone.Orange)
                .Part(Box(x, y - 4, 21, 32, 3), Tone.Gold)
                .Part(Box(x, y - 22, 24, 7, 3), Tone.Gold, depth: 2)
                .Fill(Line(3.5f, x - 4, y - 12, x - 4, y + 6), Gleam);
        }
    });

    /// <summary>A target with an arrow in it.</summary>
    public static Sprite Range => field ??= Paint(icon => icon
        .Part(Circle(-3, -2, 40), Tone.Red)
        .Part(Circle(-3, -1, 29), Tone.White, outline: 0, depth: 0)
        .Part(Circle(-3, -1, 19), Tone.Red, outline: 0, depth: 0, glint: 0)
        .Part(Circle(-3, -1, 9), Tone.White, outline: 0, depth: 0)
        .Part(Polygon(20, 22, 21, 34, 31, 44, 32, 34, 42, 33, 32, 23).Grown(1.5f), Tone.Blue, depth: 2)
        .Part(Line(5.5f, -3, -1, 29, 31), Tone.Gold, depth: 2, glint: 0));

    /// <summary>A blast.</summary>
    public static Sprite Damage => field ??= Paint(tilt: 10, paint: icon => icon
        .Part(Shape.Star(8, 42, 26).Grown(2), Tone.Red)
        .Part(Shape.Star(8, 28, 17).Grown(1.5f), Tone.Gold, outline: 0, depth: 0, glint: 0)
        .Fill(Shape.Star(8, 14, 9).Grown(1), Color.White));

    /// <summary>A sack of money.</summary>
    public static Sprite Income => field ??= Paint(icon => icon
        .Part(Polygon(-8, 20, 8, 20, 19, 38, 7, 35, 0, 40, -7, 35, -19, 38).Grown(3.5f), Tone.Gold)
        .Part(Box(0, -19, 74, 46, 22).Melted(Circle(0, -3, 26), 12), Tone.Gold, depth: 6)
        .Part(Box(0, 22, 31, 8, 4), Tone.Red, depth: 2)
        .Part(Dollar.Moved(0, -12), Tone.Green, outline: 2.2f, depth: 1.5f, glint: 0)
        .Fill(Arc(28, 140, 175, 4).Moved(0, -15), Gleam));

    /// <summary>A lightning bolt.</summary>
    public static Sprite Speed => field ??= Paint(icon => icon
        .Part(Line(7, -36, 24, -22, 24) | Line(7, -38, -23, -18, -23), Tone.White, depth: 2)
        .Part(Polygon(2, 41, 30, 41, 16, 12, 38, 12, -6, -41, 4, -5, -19, -5).Grown(3), Tone.Gold));

    /// <summary>A bundle of notes in a gold band.</summary>
    public static Sprite Money => field ??= Paint(tilt: 14, pixels: 208, paint: icon => icon
        .Part(Box(0, -9, 80, 40, 6), new Tone(0xD9FFC2, 0xB5EE9B, 0x3DAA45), depth: 3)
        .Fill(Line(1.8f, -39, -21, 39, -21), Tone.Green.Shade)
        .Part(Box(0, 7, 80, 44, 6), Tone.Green, depth: 3)
        .Fill(Box(0, 8, 66, 29, 5).Edge(2.4f) | Circle(22, 8, 4).Mirrored(), Tone.Green.Shade)
        .Part(Box(0, 0, 24, 61, 3), Tone.Gold, depth: 12)
        .Fill(Dollar.Scaled(0.68f).Moved(0, 7), Tone.Wood.Bottom));

    /// <summary>
    /// The shackle is a whole ring, from -19 up to 39. The body, whose top is at 10, has to be
    /// painted after it to hide the lower part.
    /// </summary>
    public static Sprite Lock => field ??= Paint(icon => icon
        .Part(Box(0, 10, 42, 58, 21).Edge(11), Tone.Steel, depth: 3)
        .Part(Box(0, -16, 72, 52, 13), Tone.Gold, depth: 6)
        .Fill(Circle(0, -9, 8) | Polygon(-2, -10, 2, -10, 4, -27, -4, -27).Grown(1), Tone.Ink));

    /// <summary>
    /// The cup is a box with corners of 27, half its width, which makes the bottom a half circle.
    /// The box reaches up to 61; Above(38) cuts it flat there, and the rim, from 33.5 to 42.5,
    /// covers the cut.
    /// </summary>
    public static Sprite Trophy => field ??= Paint(pixels: LargePixels, paint: icon => icon
        .Part(Box(27, 19, 26, 26, 12).Edge(6.5f).Mirrored(), Tone.Gold, depth: 2)
        .Part(Box(0, -16, 11, 24).Melted(Box(0, -26, 32, 7, 3), 9), Tone.Gold, depth: 2)
        .Part(Box(0, 25, 54, 72, 27) - Above(38), Tone.Gold, depth: 6)
        .Part(Box(0, 38, 61, 9, 4.5f), Tone.Gold, depth: 2.5f)
        .Part(Box(0, -35, 50, 14, 4), Tone.Violet, depth: 3)
        .Part(Shape.Star(5, 12, 5.5f).Grown(1.5f).Moved(0, 14), Tone.Cream, outline: 0, depth: 1.5f)
        .Fill(Line(3.5f, -20, 27, -19, 13), Gleam));

    /// <summary>Three fanning arrows.</summary>
    public static Sprite Split => field ??= Paint(icon => icon
        .Part((Figures.Arrow(74, 12, 26) | Figures.Arrow(60, 12, 24).Turned(-40).Mirrored()).Moved(0, -33), Tone.White));

    /// <summary>A cartoon glove that points up; its fingertip is at (0.41, 0.92) of the picture.</summary>
    public static Sprite Hand => field ??= Paint(pixels: LargePixels, paint: icon => icon
        .Part(
            (Line(16, -9, 36, -9, 0) | Line(15, 5, 10, 5, -4) | Line(14, 18, 6, 18, -6) | Line(13, 29, 0, 28, -12))
            .Melted(Box(8, -14, 51, 34, 16), 2).Melted(Line(15, -30, -2, -14, -20), 4),
            Tone.White)
        .Fill(Line(2.4f, -1.5f, 14, -1.5f, 2) | Line(2.4f, 12, 11, 12, 0) | Line(2.4f, 24, 5, 23.5f, -3), Tone.Ink)
        .Fill(Line(2.2f, 0, -11, 1, -20) | Line(2.2f, 9, -11, 9, -20) | Line(2.2f, 18, -12, 17, -20), Tone.White.Shade)
        .Part(Box(8, -35, 44, 13, 6.5f), Tone.White, depth: 3));

    /// <summary>A cogwheel.</summary>
    public static Sprite Settings => field ??= Paint(icon => icon
        .Part(Circle(0, 0, 30).Melted(Box(32, 0, 20, 17, 5).Repeated(8), 3) - Circle(0, 0, 14), Tone.White));

    public static Sprite Sound => field ??= Paint(icon => PaintLoudspeaker(icon, Tone.White));

    /// <summary>
    /// The bar goes on after the whole loudspeaker, since anything painted later would cover it.
    /// </summary>
    public static Sprite SoundOff => field ??= Paint(icon => StrikeOut(PaintLoudspeaker(icon, Tone.Grey)));

    public static Sprite Vibration => field ??= Paint(icon => PaintBuzzingPhone(icon, Tone.White));

    public static Sprite VibrationOff => field ??= Paint(icon => StrikeOut(PaintBuzzingPhone(icon, Tone.Grey)));

    /// <summary>A film clapper with a play sign.</summary>
    public static Sprite Advert => field ??= Paint(icon =>
    {
        // Its lower left corner lies almost on the origin, the point that Turned swings it around.
        // That makes the corner the hinge, which Moved then sets just above the board's upper left
        // corner.
        var clapper = Box(36, 7, 74, 14, 3);
        // The stripes are taller than the clapper, 20 against 14, so that slanting leaves no gaps
        // at their ends, and & trims them to its outline. This has to happen while both lie level;
        // afterwards they take the same turn and move.
        var stripes = (Box(12, 7, 11, 20) | Box(35, 7, 11, 20) | Box(58, 7, 11, 20)).Slanted(0.5f) & clapper;
        icon.Part(Box(0, -14, 76, 52, 8), Tone.White)
            .Part(clapper.Turned(12).Moved(-35, 14), Tone.White, depth: 2)
            .Fill(stripes.Turned(12).Moved(-35, 14), Tone.Ink)
            .Fill(Polygon(-8, -25, -8, -1, 13, -13).Grown(3), Tone.Ink);
    });

    public static Sprite Play =>
        field ??= Paint(icon => icon.Part(Polygon(-22, -32, -22, 32, 32, 0).Grown(9), Tone.White, depth: 6));

    /// <summary>An arrow going round.</summary>
    public static Sprite Retry => field ??= Paint(icon => icon
        .Part(Arc(30, 55, 335, 17) | Polygon(36, 38, 38, 7, 8, 12).Grown(4), Tone.White, depth: 5));

    /// <summary>A green arrow pointing up.</summary>
    public static Sprite Upgrade => field ??= Paint(icon => icon
        .Part(Polygon(0, 38, 34, 0, 14, 0, 14, -35, -14, -35, -14, 0, -34, 0).Grown(5), Tone.Green, outline: 4, depth: 7));

    /// <summary>
    /// The smaller star is a gloss that fades from 0.6 opacity at its top to 0.1 at its bottom.
    /// </summary>
    public static Sprite Star => field ??= Paint(pixels: LargePixels, paint: icon => icon
        .Part(Shape.Star(5, 39, 20).Grown(6).Moved(0, -2), Tone.Gold, depth: 5)
        .Fill(Shape.Star(5, 23, 11.5f).Grown(3).Moved(0, -0.5f), Color.White with { A = 0.6f }, Color.White with { A = 0.1f }));

    /// <summary>
    /// Only the right side is drawn, and Mirrored adds the left, so two circles give three balls.
    /// The band comes after the points to cover their lower edge.
    /// </summary>
    public static Sprite Crown => field ??= Paint(icon => icon
        .Part(Polygon(0, -24, 29, -24, 36, 18, 17, 0, 0, 29, -9, 0).Grown(3).Mirrored(), Tone.Gold)
        .Part((Circle(36, 21, 6.5f) | Circle(0, 33, 7.5f)).Mirrored(), Tone.Gold, depth: 2)
        .Part(Box(0, -28, 68, 13, 5), Tone.Gold, depth: 3)
        .Part(Polygon(0, 3, 7, -6, 0, -15, -7, -6).Grown(1), Tone.Red, outline: 2, depth: 2));

    /// <summary>A heart cracked in two.</summary>
    public static Sprite BrokenHeart => field ??= Paint(pixels: LargePixels, zoom: 0.86f, paint: icon =>
    {
        // Everything left of a zigzag crack. The other corners, at -70 and ±60, lie well outside
        // the heart, so only the crack cuts it.
        var left = Polygon(0, 60, 0, 26, -8, 12, 7, 0, -5, -14, 3, -26, 0, -60, -70, -60, -70, 60);
        // Subtracting and intersecting with the same shape gives halves whose edges match. Each
        // moves 5 units outwards, and the opposite turns of 7 degrees widen the gap towards the
        // top and narrow it towards the bottom.
        icon.Part((Figures.Heart - left).Turned(-7).Moved(5, 0), Tone.Red, depth: 6)
            .Part((Figures.Heart & left).Turned(7).Moved(-5, 0), Tone.Red, depth: 6)
            .Fill(Arc(16, 110, 170, 5).Moved(-27, 13), Gleam);
    });

    /// <summary>
    /// The two arcs form an S that meets at the origin: the lower is the upper turned by half a
    /// circle, 25 - 180 = -155 and 270 - 180 = 90. The bar is just two stubs, from 14 to 18, as the
    /// S itself reaches 16. Move it only after scaling, or the offset is scaled too.
    /// </summary>
    private static Shape Dollar =>
        Arc(6.5f, 25, 270, 6).Moved(0, 6.5f) | Arc(6.5f, -155, 90, 6).Moved(0, -6.5f) | Line(5, 0, 14, 0, 18)
            | Line(5, 0, -14, 0, -18);

    private static Painter PaintLoudspeaker(Painter icon, Tone tone) => icon
        .Part(Polygon(-38, -11, -22, -11, -2, -29, -2, 29, -22, 11, -38, 11).Grown(4), tone)
        .Part((Arc(19, -40, 40, 8) | Arc(37, -44, 44, 8)).Moved(1, 0), tone, depth: 2);

    /// <summary>
    /// The zigzag is drawn to the right of the phone, and Mirrored repeats it on the left.
    /// </summary>
    private static Painter PaintBuzzingPhone(Painter icon, Tone tone) => icon
        .Part(Box(0, 0, 42, 76, 9), tone)
        .Fill(Box(0, 4, 29, 50, 3) | Circle(0, -28, 3), Tone.Ink)
        .Part(Line(5.5f, 33, 20, 40, 10, 33, 0, 40, -10, 33, -20).Mirrored(), tone, depth: 1.5f);

    private static void StrikeOut(Painter icon) => icon.Part(Line(14, -35, -35, 35, 35), Tone.Red, outline: 4, depth: 3);
}
