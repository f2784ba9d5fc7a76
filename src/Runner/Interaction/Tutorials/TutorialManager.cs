using Core.Services.Events;
using Core.Services.Levels;

namespace Core.Interaction.Tutorials;

/// <summary>Runs a scene's tutorial phases in order, from the first that the player has not finished yet.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>Later levels go without the tutorial; 0 or less sets no limit.</summary>
    [Setting] internal int maxLevel = 1;

    [Setting] internal bool active = true;

    /// <summary>Begins with the scene, whatever <see cref="triggerState"/> says.</summary>
    [Setting] internal bool startWithStart;

    [Setting] internal GameState triggerState = GameState.Play;
    [Setting] internal List<Tutorial> phases = [];

    [Inject] private readonly EventManager _eventManager = null!;
    [Inject] private readonly ILevelManager _levelManager = null!;

    private bool _started;

    /// <summary>The current phase; the number of phases once none is left.</summary>
    public int PhaseIndex { get; private set; }

    private bool IsCurrentPhaseComplete => PhaseIndex < phases.Count && phases[PhaseIndex].save.complete;

    protected override void WhenEnabled() => _eventManager.OnGameStateChanged += OnGameStateChanged;

    protected override void BeforeFirstFrame()
    {
        if (startWithStart)
            StartTutorial();
    }

    protected override void EachFrame()
    {
        if (_started && active && IsCurrentPhaseComplete)
            HandOver();
    }

    protected override void WhenDisabled() => _eventManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(GameState state)
    {
        if (state == triggerState)
            StartTutorial();
    }

    private void StartTutorial()
    {
        if (!active || _started || (maxLevel > 0 && _levelManager.Current > maxLevel))
            return;

        PhaseIndex = 0;
        while (IsCurrentPhaseComplete)
            PhaseIndex++;
        if (PhaseIndex == phases.Count)
            return;

        _started = true;
        phases[PhaseIndex].StartPhase();
    }

    private void HandOver()
    {
        PhaseIndex++;
        while (PhaseIndex < phases.Count && !phases[PhaseIndex].active)
            PhaseIndex++;
        if (PhaseIndex < phases.Count)
            phases[PhaseIndex].StartPhase();
    }
}
