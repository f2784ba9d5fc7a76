namespace Engine.Ui;

/// <summary>Fades and switches everything on its object and below it.</summary>
public sealed class CanvasGroup : Component
{
    [Setting] public float Alpha { get; set; } = 1;

    /// <summary>Off, the buttons below are not interactable.</summary>
    [Setting] public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through everything below.</summary>
    [Setting] public bool BlocksPointer { get; set; } = true;
}
