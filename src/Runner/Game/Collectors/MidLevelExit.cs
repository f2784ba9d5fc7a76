using Core.Interaction.Interactables;
using Game.Character;

namespace Game.Collectors;

/// <summary>The invisible zone that ends the mid-level phase and sets the character running and firing again.</summary>
public sealed class MidLevelExit : Interactable
{
    protected override void WhenCreated() => Find<MeshRenderer>()?.Enabled = false;

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (!other.TryGet(out PlayerController? player))
            return;

        player.SetState(player.RunState);
        player.EvolveSystem.ResetEvolveOnCurrentGun();
    }
}
