namespace Engine.Ui;

/// <summary>Tells its listeners of a click. It needs a graphic that takes the pointer, on its object or below.</summary>
public class Button : PointerTarget
{
    public event Action? Clicked;

    /// <summary>The button's own switch.</summary>
    [Setting] public bool Interactable { get; set; } = true;

    /// <summary>Its own switch is on, and so is that of every canvas group above it.</summary>
    public bool TakesClicks
    {
        get
        {
            bool allowed = Interactable;
            for (var level = Transform; allowed && level is not null; level = level.Parent)
                allowed = level.Find<CanvasGroup>() is not { Interactable: false };
            return allowed;
        }
    }

    /// <summary>Runs the listeners as if it had been clicked, interactable or not.</summary>
    public void RaiseClicked() => Clicked?.Invoke();

    protected override void WhenClicked(PointerEvent pointer)
    {
        if (TakesClicks)
            RaiseClicked();
    }
}
