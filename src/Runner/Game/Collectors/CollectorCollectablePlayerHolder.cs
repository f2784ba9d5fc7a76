using Core.Interaction.Interactables;
using Game.Character;

namespace Game.Collectors;

/// <summary>A zone that is a child of a machine. If the character touches it, the machine is lost.</summary>
public sealed class CollectorCollectablePlayerHolder : Interactable
{
    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.Find<PlayerController>() is not null)
            Transform.Parent!.Get<CollectorCollectable>().Lose();
    }
}
