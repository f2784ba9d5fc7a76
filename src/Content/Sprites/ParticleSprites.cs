/*
 * Paints each particle sprite on its first reading and keeps it, so later readings return the same
 * one. A sprite starts from Sheet, a canvas 100 units square around the origin, takes its fills in
 * order, later ones on top, and ends with ToSprite. Figures must therefore stay within 50 units of
 * the middle on both axes.
 */
using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>What particles look like. All but the banknote are white, to be tinted.</summary>
public static class ParticleSprites
{
    private static readonly Color Haze = Color.White with { A = 0.45f };

    /// <summary>
    /// The cubed falloff is 1 in the middle, about 0.42 at 24.5 units and 0 from 49 on, so the
    /// circle's own edge at 50 does not show.
    /// </summary>
    public static Sprite Glow => field ??= Sheet().Fill(Circle(0, 0, 50), Color.White)
        .Fade((x, y) => MathF.Pow(Scalar.Saturate(1 - (x * x + y * y) / (49 * 49)), 3)).ToSprite();

    public static Sprite Disc => field ??= Sheet().Fill(Circle(0, 0, 47), Color.White).ToSprite();

    /// <summary>A four-pointed sparkle.</summary>
    public static Sprite Star => field ??= Sheet()
        .Fill(Circle(0, 0, 18), Haze, blur: 34)
        .Fill(Figures.Sparkle(48), Color.White).ToSprite();

    /// <summary>A spiky muzzle burst.</summary>
    public static Sprite Flash => field ??= Sheet(pixels: 128)
        .Fill(Circle(0, 0, 28), Haze, blur: 40)
        .Fill(Shape.Star(5, 48, 15) | Shape.Star(5, 35, 15).Turned(33), Color.White).ToSprite();

    /// <summary>Long along y.</summary>
    public static Sprite Streak => field ??= Sheet()
        .Fill(Oval(0, 0, 13, 45), Haze, blur: 8)
        .Fill(Circle(-140, 0, 148) & Circle(140, 0, 148), Color.White).ToSprite();

    public static Sprite Ring => field ??= Sheet(pixels: 128)
        .Fill(Circle(0, 0, 38).Edge(10), Haze, blur: 12)
        .Fill(Circle(0, 0, 44).Edge(6), Color.White).ToSprite();

    /// <summary>Cartoon smoke.</summary>
    public static Sprite Puff => field ??= Sheet()
        .Fill(Cloud, new Color(0.84f, 0.85f, 0.9f))
        .Fill(Cloud & Cloud.Moved(-3, 9), Color.White).ToSprite();

    /// <summary>A piece of confetti.</summary>
    public static Sprite Scrap => field ??= Sheet(pixels: 32).Fill(Box(0, 0, 88, 52, 6), Color.White).ToSprite();

    /// <summary>Points up.</summary>
    public static Sprite Chevron => field ??= Sheet().Fill(Line(24, -34, -16, 0, 18, 34, -16), Color.White).ToSprite();

    public static Sprite Heart => field ??= Sheet().Fill(Figures.Heart, Color.White).ToSprite();

    /// <summary>A green banknote.</summary>
    public static Sprite Note => field ??= Sheet()
        .Part(Box(0, 0, 88, 50, 6), Tone.Green, outline: 4)
        .Fill(Box(0, 1, 72, 34, 5).Edge(3), Tone.Green.Shade)
        .Fill(Circle(0, 1, 12), Color.Hex(0xE6FFC9)).ToSprite();

    /// <summary>
    /// Puff whitens only where this overlaps a copy moved 3 left and 9 up, which leaves a grey rim
    /// along the bottom and right.
    /// </summary>
    private static Shape Cloud =>
        Circle(0, 0, 30) | Circle(-25, -8, 21) | Circle(26, -6, 20) | Circle(-12, 22, 21) | Circle(16, 20, 18)
            | Circle(3, -24, 20);

    /// <summary>
    /// The pixel count changes sharpness, not layout: 128 gives 1.28 pixels per unit, 32 gives
    /// 0.32.
    /// </summary>
    private static Painter Sheet(int pixels = 96) => new(100, 100, pixels / 100f);
}
