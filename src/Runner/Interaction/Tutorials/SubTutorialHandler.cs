/*
 * Moves an index through the steps, which run their own frame updates. Starting passes over
 * finished steps; after that, an update moves on only once the current step is complete. An index
 * past the end completes the whole phase.
 */
namespace Core.Interaction.Tutorials;

/// <summary>A phase made of steps that run one after another. It is complete when none is left to run.</summary>
public sealed class SubTutorialHandler : Tutorial
{
    [Setting] internal List<SubTutorial> phases = [];

    private int _phaseIndex;

    protected override void OnPhaseStart()
    {
        if (!active || started)
            return;

        started = true;
        while (_phaseIndex < phases.Count && phases[_phaseIndex].complete)
            _phaseIndex++;
        StartCurrentOrComplete();
    }

    protected override void OnPhaseUpdate()
    {
        if (!active || _phaseIndex >= phases.Count || !phases[_phaseIndex].complete)
            return;

        _phaseIndex++;
        // A step that is complete but still active is not skipped: StartPhase runs its completion,
        // and the next update moves on.
        while (_phaseIndex < phases.Count && !phases[_phaseIndex].active)
            _phaseIndex++;
        StartCurrentOrComplete();
    }

    protected override void OnPhaseComplete() { }

    private void StartCurrentOrComplete()
    {
        if (_phaseIndex < phases.Count)
            phases[_phaseIndex].StartPhase();
        else
            CompletePhase();
    }
}
