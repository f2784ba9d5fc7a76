/*
 * Overwrites the character's forward speed at every stay contact, with a light vibration each
 * time, and sets it to the base speed on exit.
 */
using Core.Interaction.Interactables;
using Core.Services.Vibration;
using Game.Character;

namespace Game.Hazards;

/// <summary>A stretch of road that halves the character's speed, or doubles it.</summary>
public sealed class SlowPitController : Interactable
{
    private const float SlowFactor = 0.5f;
    private const float FastFactor = 2;

    [Setting] public bool IsSpeedUp;

    private IVibrationManager _vibrationManager = null!;

    [Inject]
    public void Construct(IVibrationManager vibrationManager, PlayerController playerController) =>
        _vibrationManager = vibrationManager;

    protected override void OnInteractionStay(Interactable sender, Collider other)
    {
        if (!other.TryGet(out PlayerController? player))
            return;

        // Reckoned from baseSpeed and not from the current speed, so repeated contacts don't
        // compound: a base of 6 gives 3 at every contact, or 12 with IsSpeedUp.
        player.MovementController.ForwardSpeed = player.MovementController.baseSpeed * (IsSpeedUp ? FastFactor : SlowFactor);
        _vibrationManager.Vibrate(VibrationType.Light);
    }

    protected override void OnInteractionExit(Interactable sender, Collider other)
    {
        if (other.TryGet(out PlayerController? player))
            player.MovementController.ForwardSpeed = player.MovementController.baseSpeed;
    }
}
