namespace Game.Movers;

/// <summary>
/// Marks the character that the simple movers move. Its own transform runs forward; its body steps sideways below it.
/// </summary>
public sealed class Player : Component
{
    [Setting] public RigidBody container = null!;
}
