namespace Engine.Graphics;

/// <summary>A rectangle of a texture, for the interface or for particles.</summary>
public sealed class Sprite(Texture texture) : DataAsset
{
    public Texture Texture { get; } = texture;

    /// <summary>In the texture's pixels.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The left, bottom, right and top edges that slicing does not stretch, in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>At the canvas's reference value, 100, a pixel of a border is one unit wide.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The rectangle in texture coordinates.</summary>
    public Rect Uv => ToUv(Rect);

    /// <summary>What lies inside the borders, in texture coordinates.</summary>
    public Rect InnerUv => ToUv(new Rect(
        Rect.X + Border.X, Rect.Y + Border.Y, Rect.Width - Border.X - Border.Z, Rect.Height - Border.Y - Border.W));

    private Rect ToUv(Rect pixels)
    {
        var size = new Vector2(Texture.Width, Texture.Height);
        return new Rect(pixels.Min / size, pixels.Size / size);
    }
}
