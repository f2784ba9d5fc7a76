using Core.Services.Events;

namespace Game.Character;

/// <summary>The place for animations that follow the game state. The character has none so far.</summary>
public sealed class PlayerAnimationController : Component
{
    [Setting] internal Animator? _animator;

    private EventManager _eventManager = null!;

    [Inject]
    public void Construct(EventManager eventManager)
    {
        _eventManager = eventManager;
        _eventManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void WhenDestroyed() => _eventManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state) { }
}
