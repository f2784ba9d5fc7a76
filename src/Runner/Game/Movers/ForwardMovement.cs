using Core.Foundation.Extensions;
using Core.Services.Events;

namespace Game.Movers;

/// <summary>Pushes its object along its parent's z axis from the start of play until any other game state.</summary>
public sealed class ForwardMovement : Component
{
    [Setting] internal float speed = 5;

    [Inject] private readonly EventManager _eventManager = null!;

    private bool _active;

    protected override void WhenEnabled() => _eventManager.OnGameStateChanged += OnGameStateChanged;

    protected override void EachPhysicsStep()
    {
        if (_active)
            Transform.AddPositionZ(speed * Clock.PhysicsStep, isLocal: true);
    }

    protected override void WhenDisabled() => _eventManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state) => _active = state == GameState.Play;
}
