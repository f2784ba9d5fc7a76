using Core.Services.Events;

namespace Content.Templates.Acting;

/// <summary>Fades a label of the road out when the level is won, so that it does not crowd the win panel.</summary>
internal sealed class FadesAtWin : Component
{
    private const float FadeSeconds = 0.3f;

    [Inject] private readonly EventManager _eventManager = null!;

    protected override void WhenEnabled() => _eventManager.OnGameStateChanged += OnGameStateChanged;

    protected override void WhenDisabled() => _eventManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Win)
            Get<Graphic>().FadeTo(0, FadeSeconds);
    }
}
