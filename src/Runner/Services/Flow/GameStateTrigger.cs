/*
 * Turns contact with an object tagged Player into a state change sent through EventManager. The
 * collider is fetched on creation, and the contact handler uses it both to disregard other objects
 * and to end its own work.
 */
using Core.Services.Events;

namespace Core.Services.Flow;

/// <summary>Raises a game state, once, when the character enters the collider on its object.</summary>
public sealed class GameStateTrigger : Component
{
    private const string PlayerTag = "Player";

    [Setting] internal GameState _stateToTrigger = GameState.Standby;

    private EventManager _eventManager = null!;

    private Collider _collider = null!;

    [Inject]
    public void Construct(EventManager eventManager) => _eventManager = eventManager;

    protected override void WhenCreated() => _collider = Get<Collider>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag)
        {
            _collider.Ignore(other);
            return;
        }

        // Switched off before the event goes out, so the trigger is already spent while the
        // listeners run.
        _collider.Enabled = false;
        _eventManager.TriggerGameStateChange(_stateToTrigger);
    }
}
