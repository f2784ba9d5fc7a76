namespace Engine.Ui;

/// <summary>
/// One line of text, its capitals centred on the rectangle's height. A line wider than the rectangle shrinks to fit.
/// The renderer, which owns the typeface, shapes it.
/// </summary>
public sealed class TextLabel : Graphic
{
    [Setting] public string Text { get; set; } = "";

    /// <summary>The em size in the rectangle's units; capitals are about seven tenths of it.</summary>
    [Setting] public float FontSize { get; set; } = 48;

    [Setting] public TextAlignment Alignment { get; set; }

    /// <summary>As a share of the font size, up to 0.15; 0 for none.</summary>
    [Setting] public float OutlineWidth { get; set; }

    /// <summary>It fades with the label's own alpha.</summary>
    [Setting] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a copy of the outline drops below the text, as a share of the font size.</summary>
    [Setting] public float ShadowDrop { get; set; }
}
