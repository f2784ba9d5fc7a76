using Core.Presentation.Themes;

namespace Content.Templates.Acting;

/// <summary>Applies the theme beside it when its level is spawned, as a designer would have done in the scene.</summary>
internal sealed class ThemeOnArrival : Component
{
    protected override void WhenCreated() => Get<ThemeEditor>().ApplyTheme();
}
