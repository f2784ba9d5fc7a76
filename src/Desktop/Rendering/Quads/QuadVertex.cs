namespace Desktop.Rendering.Quads;

/// <summary>Mirrors the inputs of quad.vert.</summary>
/// <param name="Color">Premultiplied; with an alpha of 0 it adds light and hides nothing.</param>
/// <param name="MaskPoint">From -1 to 1 inside the mask.</param>
/// <param name="ShinePoint">From -1 to 1 inside the bright band.</param>
/// <param name="Style">The distance field's value at the outline, or 0 for a sprite; 1 for a round mask; 1 for a hole.</param>
internal readonly record struct QuadVertex(
    Vector3 Position, Vector2 AtlasPoint, PackedColor Color, Vector2 MaskPoint, float ShinePoint, Vector3 Style);
