using Core.Interaction.Interactables;
using Game.Character;

namespace Game.Hazards;

/// <summary>Takes the steering away for the rest of the level and centres the character.</summary>
public sealed class SideMovementLocker : Interactable
{
    private const float CentringSeconds = 0.5f;

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (!other.TryGet(out PlayerController? player))
            return;

        player.MovementController.LockSideMovement = true;
        player.Transform.MoveXTo(0, CentringSeconds);
    }
}
