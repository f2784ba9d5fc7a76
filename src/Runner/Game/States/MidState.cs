/*
 * Keeps the character running at base speed with the gun stopped, and swings the hand into the
 * catching pose on entry and back to the aiming pose on exit. Firing is not resumed here on exit.
 */
using Game.Character;

namespace Game.States;

/// <summary>The mid-level phase: the gun is quiet and held sideways, to catch number bullets.</summary>
public sealed class MidState : State
{
    private const float TurnSeconds = 0.5f;

    private static readonly Vector3 CatchingAngles = new(0, -90, 0);
    private static readonly Vector3 CatchingPosition = new(1.5f, 0.7f, 0);
    private static readonly Vector3 AimingPosition = new(0, 0.7f, -1.829f);

    public override void OnStatePhysicsStep(PlayerController player) =>
        player.MovementController.Movement(sideOnly: false, localMove: false);

    protected override void OnStateEnter(PlayerController player)
    {
        // Drops whatever speed was set before, such as the one a SlowPitController leaves during
        // contact.
        player.MovementController.ForwardSpeed = player.MovementController.baseSpeed;
        player.MidStateEnter();
        player.FireController.StopFiring();
        Pose(player.Hand, CatchingAngles, CatchingPosition);
    }

    protected override void OnStateExit(PlayerController player)
    {
        player.MidStateExit();
        Pose(player.Hand, Vector3.Zero, AimingPosition);
    }

    private static void Pose(Transform hand, Vector3 angles, Vector3 position)
    {
        // Turn and move start together and last equally long, so the hand reaches both targets at
        // the same moment.
        hand.LocalRotateTo(angles, TurnSeconds);
        hand.LocalMoveTo(position, TurnSeconds);
    }
}
