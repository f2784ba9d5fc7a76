namespace Core.Services.Panels;

/// <summary>A row of the <see cref="PanelController"/>'s list.</summary>
public sealed class PanelTypePair
{
    public PanelType type;
    public IPanel panel = null!;
}
