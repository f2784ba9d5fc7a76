namespace Core.Presentation.Widgets;

/// <summary>A text between a fixed beginning and a fixed end.</summary>
public class Label : Component
{
    [Setting] internal TextLabel label = null!;
    [Setting] internal string? prefix;
    [Setting] internal string? suffix;

    public void SetText(string? text) => label.Text = prefix + text + suffix;

    /// <summary>For an authoring tool to call after an edit; a label has nothing to store.</summary>
    public void EditorSave() { }
}
