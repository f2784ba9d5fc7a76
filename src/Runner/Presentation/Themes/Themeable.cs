namespace Core.Presentation.Themes;

/// <summary>Marks an object for a theme to restyle. A road's renderer has two slots: the surface, then the kerb.</summary>
public sealed class Themeable : Component
{
    [Setting] internal ThemeableType _type;

    public bool IsTypeOf(ThemeableType type) => type == _type;
}
