namespace Engine.Graphics;

/// <summary>A rectangle of a texture, for the interface or for particles.</summary>
public sealed class Sprite : DataAsset
{
    private Texture? _texture;

    public Sprite(Texture texture) : this(new Rect(0, 0, texture.Width, texture.Height)) => _texture = texture;

    /// <summary>A sprite that waits for a <see cref="SpriteAtlas"/> to bring its texture.</summary>
    public Sprite(Rect placeInAtlas) => Rect = placeInAtlas;

    /// <summary>Plain white while the sprite waits for its atlas.</summary>
    public Texture Texture => _texture ?? Texture.White;

    public bool HasTexture => _texture is not null;

    /// <summary>The opacity in shades of grey, for a texture that holds only the colours.</summary>
    public Texture? AlphaTexture { get; init; }

    /// <summary>In the texture's pixels.</summary>
    public Rect Rect { get; init; }

    /// <summary>The left, bottom, right and top edges that slicing does not stretch, in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The left, bottom, right and top edges that are empty and need not be drawn, in pixels.</summary>
    public Vector4 Margins { get; init; }

    /// <summary>At the canvas's reference value, 100, a pixel of a border is one unit wide.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The rectangle in texture coordinates.</summary>
    public Rect Uv => ToUv(Rect);

    /// <summary>What lies inside the margins, in texture coordinates.</summary>
    public Rect TrimmedUv => ToUv(Rect.Inset(Margins));

    /// <summary>What lies inside the borders, in texture coordinates.</summary>
    public Rect InnerUv => ToUv(Rect.Inset(Border));

    private Vector2 TextureSize => new(Texture.Width, Texture.Height);

    /// <summary>The colour so many pixels from the lower left corner; a point outside counts as on the edge.</summary>
    /// <exception cref="InvalidOperationException">The sprite has no texture yet.</exception>
    public Color ColorAt(Vector2 pixel) => HasTexture
        ? Texture.ColorAt(Vector2.Clamp(Rect.Min + pixel, Rect.Min, Rect.Max) / TextureSize)
        : throw new InvalidOperationException("The sprite is still waiting for its atlas.");

    internal void Bind(Texture texture) => _texture = texture;

    private Rect ToUv(Rect pixels) => HasTexture ? new(pixels.Min / TextureSize, pixels.Size / TextureSize) : new(0, 0, 1, 1);
}
