using Core.Miscellaneous;
using Core.Services.Analytics;
using Core.Services.Storage;

namespace Core.Interaction.Tutorials;

/// <summary>One phase of a tutorial. Its completion goes into the saved record, and to disk with the next save.</summary>
public abstract class Tutorial : Component
{
    /// <summary>Off, it never starts; completing switches it off.</summary>
    [Setting] public bool active = true;

    /// <summary>The key of its record. Give it a fixed text, or every run will take it for a new phase.</summary>
    [Setting] public ID id = new();

    [Setting] public bool started;

    /// <summary>A note for whoever authors the scene.</summary>
    [Setting] internal string _infoText = "";

    public TutorialSave save = null!;

    protected IStorage Storage = null!;
    protected IDataEventManager DataEventManager = null!;

    [Inject]
    public void Construct(IStorage storage, IDataEventManager dataEventManager)
    {
        Storage = storage;
        DataEventManager = dataEventManager;
        save = FindOrAddRecord(storage.Data.tutorials);
    }

    /// <summary>A phase that was finished in an earlier run completes again at once, with its completion hook.</summary>
    public virtual void StartPhase()
    {
        if (!active)
            return;

        if (save.complete)
        {
            CompletePhase();
            return;
        }

        OnPhaseStart();
        started = true;
    }

    protected override void EachFrame()
    {
        if (started && !save.complete)
            OnPhaseUpdate();
    }

    protected virtual void OnPhaseStart() { }

    protected virtual void OnPhaseUpdate() { }

    protected virtual void CompletePhase()
    {
        active = false;
        save.complete = true;
        OnPhaseComplete();
    }

    protected abstract void OnPhaseComplete();

    private TutorialSave FindOrAddRecord(TutorialsSave records)
    {
        if (records.GetTutorial(id.Id) is { } known)
            return known;

        var record = new TutorialSave(id.Id);
        records.tutorials.Add(record);
        return record;
    }
}
