using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>Plain white shapes for the interface, to be tinted.</summary>
public static class Shapes
{
    /// <summary>Sliced; its ends stay half circles at any height up to 128 units.</summary>
    public static Sprite Pill =>
        field ??= new Painter(132, 132).Fill(Box(0, 0, 130, 130, 63), Color.White).ToSprite(new Vector4(64));

    /// <summary>Beams from the middle that fade towards the rim.</summary>
    public static Sprite Rays => field ??= new Painter(400, 400)
        .Fill(Polygon(0, 0, 210, -26, 210, 26).Repeated(12), Color.White, blur: 2)
        .Fade((x, y) => 1 - MathF.Sqrt(x * x + y * y) / 198)
        .ToSprite();

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Sprite Veil => field ??= new Painter(2, 128)
        .Fill(Box(0, 0, 10, 130), Color.White)
        .Fade((_, y) => Ease.SineInOut.At((y + 63.5f) / 127))
        .ToSprite();
}
