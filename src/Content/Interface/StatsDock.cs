using Core.Services.Events;

namespace Content.Interface;

/// <summary>
/// Keeps the gun's numbers above the cards in the menu, at the foot of the screen in the run, and out of sight after
/// it.
/// </summary>
internal sealed class StatsDock : Component
{
    public const float MenuY = 532;

    private const float RunY = 84;
    private const float AwayY = -120;
    private const float SlideSeconds = 0.4f;

    [Inject] private readonly EventManager _eventManager = null!;

    private Tween? _slide;

    protected override void WhenEnabled() => _eventManager.OnGameStateChanged += Follow;

    protected override void WhenDisabled() => _eventManager.OnGameStateChanged -= Follow;

    private void Follow(GameState state)
    {
        if (state == GameState.Standby)
            return;

        _slide?.Kill();
        _slide = Transform.LocalMoveYTo(state is GameState.Win or GameState.Fail ? AwayY : RunY, SlideSeconds)
            .Eased(Ease.CubicOut);
    }
}
