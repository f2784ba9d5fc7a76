namespace Core.Interaction.Relays;

/// <summary>
/// Passes the trigger contacts of its object on as events, each with the relay's own object and the other collider.
/// </summary>
public class TriggerListener : Component
{
    /// <summary>Adds the colliders on this object and its active descendants to <see cref="colliders"/> when created.</summary>
    [Setting] internal bool autoPopulateColliders;

    /// <summary>The tags that pass; empty, all do.</summary>
    [Setting] internal List<string> whiteList = [];

    /// <summary>The colliders that are switched with the relay and that ignore whatever it has turned away.</summary>
    [Setting] internal List<Collider> colliders = [];

    public event Action<SceneObject, Collider>? OnEnter;

    public event Action<SceneObject, Collider>? OnExit;

    /// <summary>Once in every physics step of a contact but its first.</summary>
    public event Action<SceneObject, Collider>? OnStay;

    public void SetActive(bool value)
    {
        Enabled = value;
        foreach (var collider in colliders)
            collider.Enabled = value;
    }

    protected override void WhenCreated()
    {
        if (!autoPopulateColliders)
            return;

        foreach (var collider in SceneObject.FindAllBelow<Collider>())
        {
            if (!colliders.Contains(collider))
                colliders.Add(collider);
        }
    }

    protected override void WhenTriggerEntered(Collider other) => Relay(OnEnter, other);

    protected override void WhenTriggerStayed(Collider other) => Relay(OnStay, other);

    protected override void WhenTriggerLeft(Collider other) => Relay(OnExit, other);

    /// <summary>Raises the report if the other's tag passes; if not, the other is never seen again.</summary>
    private protected void Relay(Action<SceneObject, Collider>? report, Collider other)
    {
        if (whiteList.Admits(other))
        {
            report?.Invoke(SceneObject, other);
            return;
        }

        foreach (var collider in colliders)
            collider.Ignore(other);
    }
}
