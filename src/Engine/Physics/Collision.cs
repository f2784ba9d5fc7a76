namespace Engine.Physics;

/// <summary>A contact between two solid colliders. Collisions are reported; nothing is pushed apart.</summary>
public readonly record struct Collision(Collider Other);
