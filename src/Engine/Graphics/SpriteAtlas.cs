namespace Engine.Graphics;

/// <summary>A texture that comes later than the sprites that lie in it.</summary>
public sealed class SpriteAtlas(Texture texture, params Sprite[] sprites) : DataAsset
{
    /// <summary>Raised once an atlas's sprites have their texture; meshes built from them before that are out of date.</summary>
    public static event Action<SpriteAtlas>? Registered;

    public bool Holds(Sprite sprite) => sprites.Contains(sprite);

    public void Register()
    {
        foreach (var sprite in sprites)
            sprite.Bind(texture);
        Registered?.Invoke(this);
    }
}
