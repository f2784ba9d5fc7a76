namespace Core.Presentation.Tabs;

/// <summary>A tab and the page that it opens.</summary>
public sealed class TabContentPair(TabButton tab, TabContent content)
{
    public TabButton tab = tab;
    public TabContent content = content;

    public void Register(Action<TabContentPair>? onClickCallback) => tab.OnClick += () => onClickCallback?.Invoke(this);
}
