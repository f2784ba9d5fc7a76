/*
 * Passes the clicks of the neighbouring button on as its own event and shows by its scale whether
 * the tab is open; PerformClick needs WhenCreated to have found the button.
 */
namespace Core.Presentation.Tabs;

/// <summary>The tab of a page. It sits beside a <see cref="Button"/>.</summary>
public sealed class TabButton : Component
{
    private Button _button = null!;

    public event Action? OnClick;

    public void PerformClick() => _button.RaiseClicked();

    public void SetActive(float scaleAmount) => Transform.LocalScale = new Vector3(scaleAmount);

    public void SetInactive() => Transform.LocalScale = Vector3.One;

    protected override void WhenCreated()
    {
        _button = Get<Button>();
        _button.Clicked += OnClicked;
    }

    private void OnClicked() => OnClick?.Invoke();
}
