/*
 * Holds one corner of a UiMesh, positioned in the graphic's own space.
 */
namespace Engine.Ui;

public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
