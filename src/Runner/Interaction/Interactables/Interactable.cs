using Core.Interaction.Relays;

namespace Core.Interaction.Interactables;

/// <summary>Something on the road that answers to being touched. Unless told otherwise, one touch uses it up.</summary>
public abstract class Interactable : Component
{
    [Setting] internal TriggerListener triggerListener = null!;
    [Setting] internal bool disableAfterInteracted = true;

    /// <summary>Switching off through <see cref="SetActive"/> also deactivates the whole object.</summary>
    [Setting] internal bool hideAfterDisabled;

    /// <summary>Switches the component, its relay and the relay's colliders together.</summary>
    public virtual void SetActive(bool value)
    {
        Enabled = value;
        triggerListener.SetActive(value);
        if (value)
        {
            SceneObject.SetActive(true);
            OnEnabled();
            return;
        }

        if (hideAfterDisabled)
            SceneObject.SetActive(false);
        OnDisabled();
    }

    /// <summary>Switches only the relay and its colliders.</summary>
    public virtual void SetActiveTrigger(bool value) => triggerListener.SetActive(value);

    /// <summary>Takes a contact, from the relay or from a group that chose this member.</summary>
    public void OnEnter(SceneObject sender, Collider other)
    {
        if (disableAfterInteracted)
            SetActive(false);
        OnInteracted(this, other);
    }

    protected override void WhenEnabled()
    {
        triggerListener.OnEnter += OnEnter;
        triggerListener.OnExit += OnExit;
        triggerListener.OnStay += OnStay;
        OnEnabled();
    }

    protected override void WhenDisabled()
    {
        triggerListener.OnEnter -= OnEnter;
        triggerListener.OnExit -= OnExit;
        triggerListener.OnStay -= OnStay;
        OnDisabled();
    }

    /// <summary>Must bear being called twice in a row, as it is by a switch through <see cref="SetActive"/>.</summary>
    protected virtual void OnDisabled() { }

    /// <inheritdoc cref="OnDisabled"/>
    protected virtual void OnEnabled() { }

    protected virtual void OnInteractionStay(Interactable sender, Collider other) { }

    protected virtual void OnInteractionExit(Interactable sender, Collider other) { }

    /// <summary>A one-shot interactable is already switched off, and perhaps hidden, when this runs.</summary>
    protected virtual void OnInteracted(Interactable sender, Collider other) { }

    private void OnExit(SceneObject sender, Collider other) => OnInteractionExit(this, other);

    private void OnStay(SceneObject sender, Collider other) => OnInteractionStay(this, other);
}
