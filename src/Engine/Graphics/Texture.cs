namespace Engine.Graphics;

/// <summary>A picture in rows from the bottom up, with straight alpha. It does not change once made.</summary>
public sealed class Texture(int width, int height, PackedColor[] pixels) : DataAsset
{
    public static Texture White { get; } = new(1, 1, [Color.White.Pack()]);

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<PackedColor> Pixels => pixels;
}
