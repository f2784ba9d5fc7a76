/*
 * Paints the interface's surfaces as stacks of fills, from the dark outline at the back to the
 * gloss in front, so the order of the calls decides what stays visible. The toned surfaces go
 * through Once, which paints a sprite the first time a tone is asked for and returns the stored
 * one afterwards. Well has no tone and is kept by its own property.
 */
using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>
/// The coloured surfaces of the interface. Those with borders are sliced across only, so they can be as wide as
/// needed and keep their shading at any height.
/// </summary>
public static class Plates
{
    public static readonly Vector2 CardSize = new(244, 356);
    /// <summary>
    /// Ribbon is drawn in units 2.5 times as large, on a canvas of 392 by 100, so its face at y = 9
    /// lies 22.5 of these units above the middle.
    /// </summary>
    public static readonly Vector2 RibbonSize = new(980, 250);

    /// <summary>
    /// Each kind of surface needs its own dictionary, because the tone alone is the key: in a
    /// shared one, a gauge could come back as a button of the same tone.
    /// </summary>
    private static readonly Dictionary<Tone, Sprite> Buttons = [];
    private static readonly Dictionary<Tone, Sprite> Gauges = [];
    private static readonly Dictionary<Tone, Sprite> Ribbons = [];
    private static readonly Dictionary<Tone, Sprite> Medallions = [];
    private static readonly Dictionary<Tone, Sprite> Cards = [];

    /// <summary>A dark, sunken pill that holds a number or a gauge.</summary>
    public static Sprite Well => field ??= new Painter(108, 100)
        .Fill(Box(0, 0, 106, 98, 49), Tone.Ink)
        .Fill(Box(0, 0, 94, 86, 43), Color.Hex(0x6F80DB), Color.Hex(0x4654AE))
        .Fill(Box(0, 0, 86, 78, 39), Color.Hex(0x1E2560), Color.Hex(0x2F3988))
        .ToSprite(Sides(52));

    /// <summary>A thick, glossy key.</summary>
    public static Sprite Button(Tone tone) => Once(Buttons, tone, static tone => new Painter(168, 190)
        .Fill(Box(0, 0, 166, 188, 58), Tone.Ink)
        .Fill(Box(0, 3, 148, 164, 49), tone.Shade)
        .Fill(Box(0, 13, 148, 144, 49), tone.Top.Lighter(0.55f), tone.Bottom.Lighter(0.2f))
        .Fill(Box(0, 12, 140, 134, 45), tone.Top, tone.Bottom)
        .Fill(Box(0, 45, 122, 54, 27) & Box(0, 12, 126, 120, 40), Color.White with { A = 0.36f }, Color.White with { A = 0.08f })
        .Fill(Oval(0, 0, 12, 6.5f).Turned(42).Moved(-47, 58), IconSheet.Gleam)
        .ToSprite(Sides(80)));

    /// <summary>What fills a <see cref="Well"/>.</summary>
    public static Sprite Gauge(Tone tone) => Once(Gauges, tone, static tone => new Painter(72, 64)
        .Fill(Box(0, 0, 71, 63, 31), tone.Shade)
        .Fill(Box(0, 4, 69, 55, 27), tone.Top, tone.Bottom)
        .Fill(Box(0, 17, 44, 13, 6.5f), Color.White with { A = 0.5f })
        .ToSprite(Sides(34)));

    /// <summary>A round frame for an icon.</summary>
    public static Sprite Medallion(Tone tone) => Once(Medallions, tone, static tone => new Painter(104, 104, 1.5f)
        .Part(Circle(0, 1, 44), tone)
        .Fill(Circle(0, 2, 36), tone.Shade)
        .Fill(Circle(0, 1.2f, 34.5f), Color.Hex(0xC9DCFF), Color.White)
        .Outlined()
        .ToSprite());

    /// <summary>An upgrade card, with a lit window for its icon.</summary>
    public static Sprite Card(Tone tone) => Once(Cards, tone, static tone =>
    {
        // The window serves three times: grown as a rim, as the lit pane, and to clip the rays.
        // The rays are 150 long and its farthest corner is about 139 from their middle, so they
        // reach into every corner.
        var window = Box(0, 20, 200, 176, 24);
        return new Painter(CardSize.X, CardSize.Y)
            .Fill(Box(0, 0, 242, 354, 44), Tone.Ink)
            .Fill(Box(0, 3, 226, 332, 36), tone.Shade)
            .Fill(Box(0, 9, 226, 320, 36), tone.Top.Lighter(0.5f), tone.Bottom)
            .Fill(Box(0, 7, 220, 314, 33), tone.Top, tone.Bottom)
            .Fill(window.Grown(3).Moved(0, 1), tone.Shade)
            .Fill(window, tone.Top.Lighter(0.45f), tone.Top.Lighter(0.75f))
            .Fill(Polygon(0, 0, 150, -20, 150, 20).Repeated(12).Moved(0, 28) & window, Color.White with { A = 0.4f })
            .Fill(Circle(0, 28, 48), Color.White with { A = 0.8f }, blur: 70)
            .ToSprite();
    });

    /// <summary>A banner with folded, swallow-tailed ends; its face lies 22 units above the middle.</summary>
    public static Sprite Ribbon(Tone tone) => Once(Ribbons, tone, static tone =>
    {
        // The tails take the face's two darker colours as their gradient, so that they recede
        // behind it.
        var behind = new Tone(tone.Bottom, tone.Shade, tone.Shade.Darker(0.2f));
        var fold = tone.Shade.Darker(0.45f);
        // Tails and folds come first because the face, which reaches 156 to either side, has to
        // cover their inner ends from 128 on.
        return new Painter(RibbonSize.X / 2.5f, RibbonSize.Y / 2.5f, pixelsPerUnit: 2)
            .Part(Polygon(130, 16, 187, 16, 171, -12, 187, -39, 130, -39).Grown(2).Mirrored(), behind, outline: 3.5f)
            .Part(Polygon(129, -24, 153, -24, 129, -40).Mirrored(), new Tone(fold, fold, fold), glint: 0)
            .Part(Box(0, 9, 312, 68, 7), tone, outline: 3.5f, depth: 6)
            .Fill(Box(0, 35, 296, 1.6f) | Box(0, -14, 296, 1.6f), Tone.Gold.Top with { A = 0.85f })
            .Outlined(width: 3.5f)
            .ToSprite();
    });

    /// <summary>
    /// Borders at the left and right only. They must cover the rounded ends and leave some middle
    /// to stretch: a button 168 wide with 80 on each side keeps 8.
    /// </summary>
    private static Vector4 Sides(float width) => new(width, 0, width, 0);

    /// <summary>
    /// The painter gets the tone as an argument, so the lambdas can be static and capture nothing.
    /// If painting throws, nothing is stored and the next call tries again.
    /// </summary>
    private static Sprite Once(Dictionary<Tone, Sprite> painted, Tone tone, Func<Tone, Sprite> paint) =>
        painted.TryGetValue(tone, out var sprite) ? sprite : painted[tone] = paint(tone);
}
