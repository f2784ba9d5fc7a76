using Core.Services.Events;
using Game.Character;
using Game.States;

namespace Content.Templates.Acting;

/// <summary>Keeps the turned gun centred in the mid-level phase, and has the character cheer or crash at the end.</summary>
internal sealed class CharacterActing : Component
{
    private const float RightingSeconds = 0.25f;
    private const float TurningSeconds = 0.5f;

    /// <summary>The phase puts the hand so far right that it would leave the screen at the edge of the band.</summary>
    private const float TurnedArmX = -0.55f;

    [Setting] internal Animator Animator = null!;
    [Setting] internal Transform Arm = null!;
    [Setting] internal ParticleEffect Crash = null!;

    [Inject] private readonly EventManager _events = null!;

    protected override void WhenCreated() => Get<PlayerController>().OnStateChanged += Centre;

    protected override void WhenEnabled() => _events.OnGameStateChanged += Act;

    protected override void WhenDisabled() => _events.OnGameStateChanged -= Act;

    private void Centre(State? state) =>
        Arm.LocalMoveTo(Arm.LocalPosition with { X = state is MidState ? TurnedArmX : 0 }, TurningSeconds);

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
