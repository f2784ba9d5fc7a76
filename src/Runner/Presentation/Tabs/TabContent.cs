namespace Core.Presentation.Tabs;

/// <summary>A page of a tab group. It sits beside a <see cref="CanvasGroup"/>.</summary>
public sealed class TabContent : Component
{
    private CanvasGroup? _canvasGroup;

    // Found on first use, because a page that starts switched off is hidden before it has been created.
    private CanvasGroup Group => _canvasGroup ??= Get<CanvasGroup>();

    public void Show()
    {
        SceneObject.SetActive(true);
        (Group.Alpha, Group.Interactable) = (1, true);
    }

    public void Hide()
    {
        (Group.Alpha, Group.Interactable) = (0, false);
        SceneObject.SetActive(false);
    }
}
