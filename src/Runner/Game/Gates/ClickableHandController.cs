/*
 * Keeps the speed of a hand's clip equal to the gun's DigRate, which is read when Clickable wakes
 * the hand through SetHand and then followed through the event hub for as long as the hand is
 * enabled.
 */
using Core.Services.Events;
using Game.Character;

namespace Game.Gates;

/// <summary>A hand that a bullet wakes, and that then clicks its <see cref="Clickable"/> up by itself.</summary>
public sealed class ClickableHandController : Component
{
    [Setting] internal Animator? _animator;

    private EventManager _eventManager = null!;
    private PlayerController _playerController = null!;

    [Inject]
    public void Construct(EventManager eventManager, PlayerController playerController)
    {
        _eventManager = eventManager;
        _playerController = playerController;
    }

    public void SetHand(bool value)
    {
        SceneObject.SetActive(value);
        // A sleeping hand is not subscribed and misses changes of the rate, so the current one is
        // fetched on waking.
        OnDigRateChanged(_playerController.FireController.DigRate);
    }

    public void OnDigRateChanged(float value)
    {
        // Looked up on first use, and just when none was set in the editor.
        _animator ??= Get<Animator>();
        _animator.Speed = value;
    }

    protected override void WhenEnabled() => _eventManager.OnDigRateChanged += OnDigRateChanged;

    protected override void WhenDisabled() => _eventManager.OnDigRateChanged -= OnDigRateChanged;
}
