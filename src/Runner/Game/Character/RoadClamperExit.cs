using Core.Interaction.Interactables;

namespace Game.Character;

/// <summary>Gives the character its usual band back.</summary>
public sealed class RoadClamperExit : Interactable
{
    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.TryGet(out PlayerController? player))
            player.MovementController.ResetClamp();
    }
}
