using Game.Character;

namespace Game.States;

/// <summary>The level is won: the character stands and the gun is quiet.</summary>
public sealed class WinState : State
{
    protected override void OnStateEnter(PlayerController player) => player.FireController.StopFiring();
}
