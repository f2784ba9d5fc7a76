/*
 * Sets the faster speed, starts the gun and hides the level label on entry, then keeps moving and
 * firing at each physics step; exit stops the gun but leaves the speed as it is.
 */
using Game.Character;

namespace Game.States;

/// <summary>Beyond the finish line: running faster and firing at the boxes.</summary>
public sealed class LevelEndState : State
{
    public override void OnStatePhysicsStep(PlayerController player)
    {
        player.FireController.StartFiring();
        player.MovementController.Movement(sideOnly: false, localMove: false);
    }

    protected override void OnStateEnter(PlayerController player)
    {
        player.MovementController.ForwardSpeed = player.MovementController.levelEndSpeed;
        player.FireController.StartFiring();
        player.GamePanel.SetLevelText(false);
    }

    protected override void OnStateExit(PlayerController player) => player.FireController.StopFiring();
}
