using Core.Interaction.Interactables;
using Game.Firing;

namespace Game.LevelEnd;

/// <summary>
/// The far end of the road. Nothing lies beyond it, so a bullet that gets there is taken back, however long it could
/// still fly. Its relay must pass bullets.
/// </summary>
public sealed class RoadEnd : Interactable
{
    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.TryGet(out Bullet? bullet))
            bullet.Expire();
    }
}
