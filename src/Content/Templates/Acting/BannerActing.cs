using Core.Services.Events;

namespace Content.Templates.Acting;

/// <summary>Pops the finish banner when the line is crossed, before it can come between the camera and the character.</summary>
internal sealed class BannerActing : Component
{
    private const float PopSeconds = 0.2f;

    [Setting] internal ParticleEffect Burst = null!;

    [Inject] private readonly EventManager _events = null!;

    protected override void WhenEnabled() => _events.OnGameStateChanged += Act;

    protected override void WhenDisabled() => _events.OnGameStateChanged -= Act;

    private void Act(GameState state)
    {
        if (state != GameState.Finish)
            return;

        Burst.Play();
        Transform.ScaleTo(0, PopSeconds).WhenDone(() => SceneObject.SetActive(false));
    }
}
