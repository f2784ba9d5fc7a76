namespace Core.Interaction.Interactables;

/// <summary>Interactables that belong together, as a rule the direct children of its object.</summary>
public abstract class InteractableGroup : Component
{
    /// <summary>Appends the interactables of the direct children to those listed, when created.</summary>
    [Setting] internal bool autoPopulateInteractables = true;

    [Setting] internal List<Interactable> interactables = [];

    protected override void WhenCreated()
    {
        if (!autoPopulateInteractables)
            return;

        foreach (var child in Transform.Children)
        {
            if (child.TryGet(out Interactable? member) && !interactables.Contains(member))
                interactables.Add(member);
        }
    }
}
