namespace Core.Interaction.Relays;

/// <summary>Keeps the components of one type that are inside a relay's trigger. Colliders without one are skipped.</summary>
public class InteractionList<T> : Component where T : Component
{
    [Setting] internal TriggerListener triggerListener = null!;

    /// <summary>In the order in which they came in.</summary>
    protected readonly List<T> interactions = [];

    protected override void WhenEnabled()
    {
        triggerListener.OnEnter += OnEnter;
        triggerListener.OnExit += OnExit;
    }

    protected override void WhenDisabled()
    {
        triggerListener.OnEnter -= OnEnter;
        triggerListener.OnExit -= OnExit;
    }

    protected virtual void OnEnter(SceneObject sender, Collider other)
    {
        if (!other.TryGet(out T? interaction) || interactions.Contains(interaction))
            return;

        interactions.Add(interaction);
        ListUpdated();
        OnEnter(interaction);
    }

    protected virtual void OnExit(SceneObject sender, Collider other)
    {
        if (!other.TryGet(out T? interaction) || !interactions.Remove(interaction))
            return;

        ListUpdated();
        OnExit(interaction);
    }

    protected virtual void OnEnter(T interaction) { }

    protected virtual void OnExit(T interaction) { }

    /// <summary>After every change of the list, before the hook that says who came or went.</summary>
    protected virtual void ListUpdated() { }
}
