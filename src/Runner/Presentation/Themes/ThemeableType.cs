namespace Core.Presentation.Themes;

/// <summary>The kinds of object that a theme restyles.</summary>
public enum ThemeableType
{
    Undefined = 0,
    Road = 1,
}
