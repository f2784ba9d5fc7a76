namespace Core.Interaction.Tutorials;

/// <summary>One step of a <see cref="SubTutorialHandler"/>. It is not saved, so it starts over in every scene.</summary>
public abstract class SubTutorial : Component
{
    /// <inheritdoc cref="Tutorial.active"/>
    [Setting] public bool active = true;

    [Setting] public bool complete;

    [Setting] public bool started;

    public void StartPhase()
    {
        if (!active)
            return;

        if (complete)
        {
            CompletePhase();
            return;
        }

        OnPhaseStart();
        started = true;
    }

    protected override void EachFrame()
    {
        if (started && !complete)
            OnPhaseUpdate();
    }

    protected virtual void OnPhaseStart() { }

    protected virtual void OnPhaseUpdate() { }

    protected virtual void CompletePhase()
    {
        active = false;
        complete = true;
        OnPhaseComplete();
    }

    protected abstract void OnPhaseComplete();
}
