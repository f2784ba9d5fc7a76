namespace Engine.Physics;

/// <summary>A choice among 32 layers; layer n is bit n.</summary>
public readonly record struct LayerSet(int Bits);
