using Game.Character;

namespace Game.States;

/// <summary>Running, steering, banking and firing.</summary>
public sealed class RunState : State
{
    private const float FiringDelaySeconds = 0.5f;

    private Tween? _delayedFiring;

    public override void OnStatePhysicsStep(PlayerController player)
    {
        player.FireController.StartFiring();
        player.MovementController.Movement(sideOnly: false, localMove: false);
        player.MovementController.Rotate();
    }

    protected override void OnStateEnter(PlayerController player)
    {
        player.MovementController.ForwardSpeed = player.MovementController.baseSpeed;
        _delayedFiring = Tween.Later(FiringDelaySeconds, player.FireController.StartFiring);
    }

    // Left to run, the call would start the gun in a state that wants it quiet.
    protected override void OnStateExit(PlayerController player) => _delayedFiring?.Kill();
}
