using static Content.Sprites.Shape;

namespace Content.Sprites;

/// <summary>Plain white shapes for the interface, to be tinted.</summary>
public static class Shapes
{
    /// <summary>Sliced; its ends stay half circles at any height up to 128 units.</summary>
    public static Sprite Pill => field ??= new Painter(132, 132).Fill(Box(0, 0, 130, 130, 63), Color.White).ToSprite(new Vector4(64));
}
