namespace Desktop.Rendering.Quads;

/// <summary>Where a texture lies in the atlas, in its page's texture coordinates.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, Rect Area)
{
    public Vector2 PointAt(Vector2 uv) => Area.Min + uv * Area.Size;
}
