using Game.Character;

namespace Game.States;

/// <summary>The level is lost: the character stands and the gun is quiet.</summary>
public sealed class FailState : State
{
    protected override void OnStateEnter(PlayerController player) => player.FireController.StopFiring();
}
