namespace Core.Interaction.Tutorials;

/// <summary>A phase that shows an indicator until another object is switched on.</summary>
public sealed class TutorialSample : Tutorial
{
    [Setting] internal SceneObject conditionObject = null!;
    [Setting] internal SceneObject indicator = null!;

    protected override void OnPhaseStart() => indicator.SetActive(true);

    protected override void OnPhaseUpdate()
    {
        if (conditionObject.IsActiveSelf)
            CompletePhase();
    }

    protected override void OnPhaseComplete() => indicator.SetActive(false);
}
