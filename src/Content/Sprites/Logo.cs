/*
 * Builds letters out of boxes and polygons, sets them side by side as two words, and paints them
 * once, on the first read of Sprite. It sets up its own painter instead of using the icons' sheet,
 * as its picture is wider than tall. The layers run from back to front: blaze, its bright core,
 * dark backing, then the words.
 */
using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>The game's name in two lines before a blaze. Its letters are 40 units tall and start at the origin.</summary>
public static class Logo
{
    public const float HeightPerWidth = SheetHeight / SheetWidth;

    private const float SheetWidth = 184;
    private const float SheetHeight = 152;
    private const float Corner = 2.5f;
    private const float Lean = 0.16f;

    public static Sprite Sprite => field ??= Paint();

    private static Shape Stem => Box(6.5f, 20, 13, 40, Corner);

    /// <summary>
    /// The crossbar is added after both cuts, which would otherwise take a piece out of it.
    /// </summary>
    private static Shape G =>
        (Box(17.5f, 20, 35, 41, 12) - Box(17.5f, 20, 10, 19, 3) - Box(32, 25.5f, 30, 8)) | Box(26.5f, 18, 17, 8, 1.5f);

    private static Shape A =>
        Polygon(2, 2, 12, 38, 26, 38, 36, 2, 27, 2, 25.5f, 8, 12.5f, 8, 11, 2).Grown(2)
        - Polygon(16.5f, 17, 21.5f, 17, 19, 27).Grown(0.6f);

    private static Shape T => Box(16, 34, 32, 12, Corner) | Stem.Moved(9.5f, 0);

    private static Shape F => Stem | Box(14, 34.5f, 28, 11, Corner) | Box(12, 20, 24, 10, Corner);

    private static Shape E => F | Box(14, 5.5f, 28, 11, Corner);

    private static Shape R =>
        (Stem | Box(16, 26.5f, 32, 27, 11) | Box(10, 34, 20, 12, Corner) | Polygon(15, 17, 25, 17, 32, 2, 22, 2).Grown(2))
        - Box(16.5f, 26.5f, 7, 7, 2.5f);

    private static Sprite Paint()
    {
        // A is 38 wide, yet T starts 33.5 after it, so that its arm reaches over A's slope.
        var gate = (G | A.Moved(36.5f, 0) | T.Moved(70, 0) | E.Moved(105, 0)).Moved(-66, -10).Slanted(Lean);
        // Scaling comes before the move, so the line is 48 tall and spans -63 to -15, 5 below the
        // upper one.
        var fire = (F | Stem.Moved(31, 0) | R.Moved(47, 0) | E.Moved(84, 0)).Scaled(1.2f).Moved(-62, -63).Slanted(Lean);
        var backing = Box(2, -17, 128, 86, 8).Slanted(Lean);

        return new Painter(SheetWidth, SheetHeight, pixelsPerUnit: 4.6f) { Tilt = 4, Zoom = 0.96f }
            .Part(Blaze(size: 1), new Tone(0xFF4A3D, 0xFF8A1F, 0xFF8A1F), depth: 0, glint: 0)
            .Fill(Blaze(size: 0.66f), Tone.Orange.Top, Tone.Gold.Top)
            .Part(backing, new Tone(Tone.Ink, Tone.Ink, Tone.Ink), outline: 4, glint: 0)
            .Part(gate, new Tone(0xFFFFFF, 0xB8ECFF, 0x58A9F0), outline: 4, depth: 2.6f, glint: 0)
            .Part(fire, new Tone(0xFFF36B, 0xFF9A1A, 0xDB5A12), outline: 4, depth: 3, glint: 1.6f)
            .Outlined(width: 5, drop: 4)
            .ToSprite();
    }

    /// <summary>
    /// Size scales the tongues but not their places, so a smaller blaze lies inside a larger one,
    /// tongue by tongue.
    /// </summary>
    private static Shape Blaze(float size) =>
        Tongue(-42, 28, 16 * size, 29 * size, turn: 18) | Tongue(-19, 31, 18 * size, 33 * size, turn: 4)
        | Tongue(8, 32, 21 * size, 39 * size, turn: -8) | Tongue(35, 30, 17 * size, 31 * size, turn: -14)
        | Tongue(56, 27, 13 * size, 25 * size, turn: -22);

    /// <summary>A flame whose tip curls to the right.</summary>
    private static Shape Tongue(float x, float y, float radius, float height, float turn)
    {
        var flame = Figures.Flame(radius, height);
        // Shifts each height sideways by a sine: nothing at the belly, 0.16 of the radius to the
        // left a third of the way up, and about 0.15 to the right at the tip. Bending can
        // overstate the distance to the edge, and the painter skips pixels by that distance, so
        // 0.85 shortens it.
        return new Shape((across, up) => flame.Distance(across - MathF.Sin(up / height * 5) * radius * -0.16f, up) * 0.85f)
            .Turned(turn).Moved(x, y);
    }
}
