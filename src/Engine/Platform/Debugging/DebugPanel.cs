namespace Engine.Platform;

/// <summary>
/// A tester's way into the running game: a button in the lower left corner that opens a page of options. It lies over
/// everything, outlives scenes and keeps its presses to itself.
/// </summary>
public sealed class DebugPanel : Component
{
    private DebugPage _page = null!;

    /// <summary>
    /// Builds the panel from the members marked <see cref="DebugOptionAttribute"/>. Where the panel is not enabled,
    /// nothing is made, not even its look.
    /// </summary>
    public static void Offer(object options, Func<DebugPanelLook> makeLook)
    {
        if (!Machine.Current.IsDebugPanelEnabled)
            return;

        var root = new SceneObject("Debug panel");
        root.Add<UiRect>();
        root.Add(new Canvas { Order = int.MaxValue, KeepsPresses = true });

        // Not every scene has an interface that listens to the pointer.
        root.Add<EventSystem>();
        root.Add(new DebugPanel { _page = new DebugPage(root, DebugOption.AllOf(options), makeLook()) });
        World.Current.Scenes.Lasting.Add(root);
    }

    protected override void WhenEnabled() => World.Current.Scenes.Loaded += OnSceneLoaded;

    protected override void WhenDisabled() => World.Current.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => _page.Refresh();
}
