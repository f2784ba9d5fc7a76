namespace Core.Interaction.Relays;

/// <summary>Knows who is in a relay's trigger right now, by their <typeparamref name="T"/>. Others are skipped.</summary>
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

    /// <summary>Runs ahead of the hook that says who came or went.</summary>
    protected virtual void ListUpdated() { }
}
