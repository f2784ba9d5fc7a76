namespace Engine.Graphics;

/// <param name="Color">Multiplied by the material's colour.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour whatever the light.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, float Glow = 0);
