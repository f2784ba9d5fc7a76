namespace Game.Movers;

/// <summary>Makes a position constraint follow the scene's <see cref="Player"/>.</summary>
public sealed class CameraPlayerFollower : Component
{
    [Setting] internal PositionConstraint positionConstraint = null!;

    [Inject]
    private void Construct(Player player) => positionConstraint.AddSource(player.Transform, weight: 1);
}
