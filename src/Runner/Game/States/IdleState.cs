namespace Game.States;

/// <summary>Waiting behind the menu.</summary>
public sealed class IdleState : State;
