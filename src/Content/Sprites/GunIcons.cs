/*
 * Paints guns that are drawn level with the muzzle to the right, then raised by AimTilt. Every
 * drawing starts with Grip, which lays down the trigger guard and handle and hands the same
 * painter back, so that the barrels and body chained after it cover their upper ends. A sprite is
 * painted on the first read of its property and kept there.
 */
using static Content.Sprites.IconSheet;
using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>The five guns from the side, aiming up to the right.</summary>
public static class GunIcons
{
    private const float AimTilt = 18;

    public static Sprite Pistol => field ??= Paint(PaintPistol, AimTilt);

    /// <summary>Sharp enough to fill half the screen.</summary>
    public static Sprite TitlePistol => field ??= Paint(PaintPistol, AimTilt, pixels: 480);

    public static Sprite Revolver => field ??= Paint(tilt: AimTilt, paint: icon => Grip(icon, Tone.Wood, x: -22)
        .Part(Line(6, -26, 20, -33, 28), Tone.Steel, depth: 2)
        .Part(Box(38, 24, 6, 9, 2) | Box(20, 15, 48, 15, 4) | Box(-10, 11, 42, 28, 9), Tone.Blue)
        .Part(Box(-5, 12, 25, 29, 7), Tone.Steel)
        .Fill(Line(3, -11, 18, 1, 18) | Line(3, -11, 8, 1, 8), Tone.Iron.Bottom));

    /// <summary>
    /// The barrels are separate parts, only 1 unit apart. The upper one comes second, so its
    /// outline of 2.5 units crosses the gap and inks over the top of the lower one. Joined with |,
    /// they would have just the thin gap between them.
    /// </summary>
    public static Sprite DoubleBarrel => field ??= Paint(tilt: AimTilt, paint: icon => Grip(icon, Tone.Wood, x: -24)
        .Part(Box(14, 6, 56, 13, 3), Tone.Green, depth: 3)
        .Part(Box(14, 20, 56, 13, 3), Tone.Green, depth: 3)
        .Part(Box(40, 5, 8, 15, 3) | Box(40, 21, 8, 15, 3), Tone.Steel, depth: 2)
        .Part(Box(-19, 12, 32, 31, 9), Tone.Green, depth: 5)
        .Part(Circle(-19, 13, 5), Tone.Gold, outline: 2, depth: 1.5f));

    public static Sprite Gatling => field ??= Paint(tilt: AimTilt, paint: icon => Grip(icon, Tone.Iron, x: -23)
        .Part(Box(20, -2, 48, 8, 2) | Box(20, 9, 48, 8, 2) | Box(20, 20, 48, 8, 2), Tone.Steel, depth: 2)
        .Part(Box(32, 9, 8, 36, 3), Tone.Gold, depth: 3)
        .Part(Box(-16, 10, 44, 38, 13), Tone.Red, depth: 6)
        .Part(Box(6, 9, 9, 41, 3), Tone.Gold, depth: 3)
        .Part(Circle(-18, 11, 7), Tone.Gold, outline: 2, depth: 2));

    public static Sprite PlasmaCannon => field ??= Paint(tilt: AimTilt, paint: icon => Grip(icon, Tone.Iron, x: -21)
        .Part(Polygon(-34, 34, -26, 18, -6, 24).Grown(3), Tone.Cyan, depth: 2)
        .Part(Circle(37, 9, 9), Tone.Cyan, depth: 2)
        .Part(Box(14, 9, 36, 18) | Polygon(24, 2, 34, -6, 34, 24, 24, 16).Grown(2), Tone.Violet)
        .Part(Box(-15, 9, 48, 38, 18), Tone.Violet, depth: 6)
        .Part(Box(9, 9, 6, 34, 3) | Box(19, 9, 6, 27, 3), Tone.Cyan, outline: 2, depth: 2)
        .Part(Circle(-16, 10, 9), Tone.Cyan, outline: 2, depth: 2));

    private static void PaintPistol(Painter icon) => Grip(icon, Tone.Iron, x: -17)
        .Part(Box(36, 13, 12, 20, 4) | Box(21, 28, 7, 8, 2), Tone.Blue, depth: 3)
        .Part(Box(-2, 13, 64, 27, 8), Tone.Orange, depth: 5)
        .Fill(Line(3, -24, 18, -24, 10) | Line(3, -18, 18, -18, 10) | Line(3, -12, 18, -12, 10), Tone.Cream.Bottom)
        .Part(Line(7, 3, 14, 19, 14), Tone.Gold, outline: 1.4f, depth: 1.5f, glint: 0);

    /// <summary>
    /// The x is the middle of the handle, and the guard sits 15 units to its right. The handle is
    /// painted second to hide the guard's near side: at x = -17 the guard spans -13 to 9 and the
    /// handle reaches about -6.
    /// </summary>
    private static Painter Grip(Painter icon, Tone tone, float x) => icon
        .Part(Box(x + 15, -5, 22, 20, 8).Edge(4), Tone.Steel, outline: 4, depth: 1, glint: 0)
        .Part(Box(0, -12, 21, 40, 7).Slanted(0.25f).Moved(x, 0), tone);
}
