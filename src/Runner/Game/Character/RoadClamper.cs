using Core.Interaction.Interactables;
using Core.Miscellaneous;

namespace Game.Character;

/// <summary>Gives the character another band to steer in, until a <see cref="RoadClamperExit"/>.</summary>
public sealed class RoadClamper : Interactable
{
    [Setting] public MinMax Clamp;

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (!other.TryGet(out PlayerController? player))
            return;

        player.MovementController.ClampMin = Clamp.min;
        player.MovementController.ClampMax = Clamp.max;
    }
}
