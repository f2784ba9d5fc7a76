namespace Tests.Engine;

/// <summary>Notes each hook it is given as "object: hook", and can be told to act in one.</summary>
internal sealed class Witness : Component
{
    private readonly Dictionary<string, Action> _acts = [];

    public List<string> Story { get; init; } = [];

    public Witness On(string hook, Action act)
    {
        _acts[hook] = act;
        return this;
    }

    /// <summary>How often the hook has run, if the story is this witness's own.</summary>
    public int Times(string hook) => Story.Count(line => line.EndsWith($": {hook}", StringComparison.Ordinal));

    [Inject]
    public void Construct() => Note("injected");

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void BeforeFirstFrame() => Note("first frame");

    protected override void EachPhysicsStep() => Note("physics");

    protected override void EachFrame() => Note("frame");

    protected override void AfterFrame() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenTriggerEntered(Collider other) => Note("entered");

    private void Note(string hook)
    {
        Story.Add($"{SceneObject.Name}: {hook}");
        _acts.GetValueOrDefault(hook)?.Invoke();
    }
}
