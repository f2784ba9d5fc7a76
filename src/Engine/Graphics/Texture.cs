namespace Engine.Graphics;

/// <summary>A picture in rows from the bottom up, with straight alpha. It does not change once made.</summary>
public sealed class Texture(int width, int height, PackedColor[] pixels) : DataAsset
{
    private Dictionary<Texture, Texture>? _withAlpha;

    public static Texture White { get; } = new(1, 1, [Color.White.Pack()]);

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<PackedColor> Pixels => pixels;

    /// <summary>Blends the four pixels around a texture coordinate; the outermost ones reach on beyond the edge.</summary>
    public Color ColorAt(Vector2 uv)
    {
        var place = uv * new Vector2(width, height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var below = Color.Mix(Pixel(x, y), Pixel(x + 1, y), place.X - x);
        var above = Color.Mix(Pixel(x, y + 1), Pixel(x + 1, y + 1), place.X - x);
        return Color.Mix(below, above, place.Y - y);
    }

    /// <summary>This picture, as opaque as the other is bright. The other may be of any size. Each pair is merged once.</summary>
    internal Texture WithAlphaFrom(Texture alpha)
    {
        _withAlpha ??= [];
        if (_withAlpha.TryGetValue(alpha, out var known))
            return known;

        var merged = new PackedColor[pixels.Length];
        for (int i = 0; i < merged.Length; i++)
        {
            var uv = new Vector2(i % width + 0.5f, i / width + 0.5f) / new Vector2(width, height);
            merged[i] = pixels[i] with { A = alpha.ColorAt(uv).Pack().R };
        }

        return _withAlpha[alpha] = new Texture(width, height, merged);
    }

    private Color Pixel(int x, int y) => pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)].Unpack();
}
