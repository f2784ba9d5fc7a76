using Core.Foundation.Extensions;
using Core.Interaction.Relays;

namespace Core.Interaction.Interactables;

/// <summary>
/// A choice of one: the first contact with the shared relay goes to the nearest member, and the others stay untouched.
/// </summary>
public sealed class InteractableGroupNearby : InteractableGroup
{
    [Setting] internal TriggerListener triggerListener = null!;

    public void OnEnter(SceneObject sender, Collider other)
    {
        var position = other.Transform.Position;
        interactables.MinBy(member => member.Transform.Position.Distance(position))?.OnEnter(SceneObject, other);
        Interacted();
    }

    public void Interacted() => triggerListener.SetActive(false);

    protected override void WhenEnabled() => triggerListener.OnEnter += OnEnter;

    protected override void BeforeFirstFrame()
    {
        foreach (var member in interactables)
            member.SetActiveTrigger(false);
    }

    protected override void WhenDisabled() => triggerListener.OnEnter -= OnEnter;
}
