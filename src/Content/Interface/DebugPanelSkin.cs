/*
 * Paints the sprites and picks the colours that GameSetup offers to the debug panel. The plates
 * are boxes or shared button plates, while the icons are shapes built around the origin and passed
 * through Glyph, which lifts and colours them alike.
 */
using Content.Sprites;
using static Content.Sprites.Shape;

namespace Content.Interface;

/// <summary>Dresses the debug panel like the rest of the interface.</summary>
internal static class DebugPanelSkin
{
    private const float Stroke = 17;

    /// <summary>
    /// The page's boxes shrink by 9 and then 8 on each side, and their corner radii drop from 64 to
    /// 55 to 47 by the same steps, which keeps the rims even around the corners.
    /// </summary>
    public static DebugPanelLook Create() => new()
    {
        PagePlate = new Painter(160, 160)
            .Fill(Box(0, 0, 158, 158, 64), Tone.Ink)
            .Fill(Box(0, 0, 140, 140, 55), Tone.Blue.Top, Tone.Blue.Bottom)
            .Fill(Box(0, 0, 124, 124, 47), Tone.Night.Top)
            .ToSprite(new Vector4(72)),
        RowPlate = new Painter(88, 120).Fill(Box(0, 0, 86, 118, 38), Tone.Night.Shade).ToSprite(new Vector4(42, 0, 42, 0)),
        KeyPlate = Plates.Button(Tone.Blue),
        QuietKeyPlate = Plates.Button(Tone.Iron),
        LitKeyPlate = Plates.Button(Tone.Green),
        ActionPlate = Plates.Button(Tone.Orange),
        OpenIcon = Glyph(Spanner),
        CloseIcon = Glyph(Line(Stroke, -22, -22, 22, 22).Melted(Line(Stroke, -22, 22, 22, -22), 1)),
        LessIcon = Glyph(Line(Stroke, -26, 0, 26, 0)),
        MoreIcon = Glyph(Line(Stroke, -26, 0, 26, 0) | Line(Stroke, 0, -26, 0, 26)),
        PreviousIcon = Glyph(Chevron.Turned(180)),
        NextIcon = Glyph(Chevron),
        Ink = Tone.Ink,
        Heading = Tone.Gold.Top,
    };

    private static Shape Chevron => Line(Stroke, -10, 25, 15, 0, -10, -25);

    /// <summary>
    /// The slot is cut from y 26 to 50, past the head's top at 44, so the jaw is open before the
    /// whole is turned.
    /// </summary>
    private static Shape Spanner =>
        (Circle(0, 22, 22).Melted(Line(Stroke, 0, 10, 0, -36), 3) - Line(16, 0, 26, 0, 50)).Turned(-45);

    /// <summary>Raised a little, because a key's face lies above its middle.</summary>
    private static Sprite Glyph(Shape shape) =>
        IconSheet.Paint(icon => icon.Part(shape.Moved(0, 7), Tone.White, depth: 3), pixels: 96);
}
