using Core.Services.Events;

namespace Content.Templates.Acting;

/// <summary>Rights the character when the run is over, and has it cheer or crash.</summary>
internal sealed class CharacterActing : Component
{
    private const float RightingSeconds = 0.25f;

    [Setting] internal Animator Animator = null!;
    [Setting] internal ParticleEffect Crash = null!;

    [Inject] private readonly EventManager _events = null!;

    protected override void WhenEnabled() => _events.OnGameStateChanged += Act;

    protected override void WhenDisabled() => _events.OnGameStateChanged -= Act;

    private void Act(GameState state)
    {
        // Only the run state banks the character, so the last bank of the run would stay for good.
        if (state is GameState.Finish or GameState.Win or GameState.Fail)
            Transform.LocalRotateTo(Vector3.Zero, RightingSeconds);

        if (state == GameState.Win)
            Animator.PullTrigger(Animator.IdOf(Clips.Won));

        if (state == GameState.Fail)
        {
            Animator.PullTrigger(Animator.IdOf(Clips.Lost));
            Crash.Play();
        }
    }
}
