namespace Game.Gates;

/// <summary>A level object that can be shot at.</summary>
public abstract class Clickable : Component;
