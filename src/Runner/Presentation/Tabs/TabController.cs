namespace Core.Presentation.Tabs;

/// <summary>A row of tabs with one page open. Put it above its tabs, so that they are created before it.</summary>
public sealed class TabController : Component
{
    /// <summary>For whoever authors another page, like the other template and the pages' container.</summary>
    [Setting] internal TabButton? _templateTab;
    [Setting] internal TabContent? _templateContent;
    [Setting] internal Transform _containerTabs = null!;
    [Setting] internal Transform? _containerContents;
    [Setting] internal float _tabScaleAmount = 1.5f;
    [Setting] internal List<TabContentPair> _tabs = [];

    public void OnTabClick(TabContentPair pair)
    {
        foreach (var other in _tabs)
        {
            other.content.Hide();
            other.tab.SetInactive();
        }

        pair.content.Show();
        pair.tab.SetActive(_tabScaleAmount);
        if (_containerTabs.Find<LayoutGroup>() is { IsVertical: false } row)
            row.Arrange();
    }

    protected override void WhenCreated()
    {
        foreach (var pair in _tabs)
            pair.Register(OnTabClick);
        if (_tabs.Count > 0)
            _tabs[0].tab.PerformClick();
    }
}
