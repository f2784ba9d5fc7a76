namespace Engine.Ui;

/// <summary>What the pointer did, where on the screen, and how far it moved in this tick.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, Vector2 Movement);
