/*
 * Builds three tabs with their pages, then checks which page is active, how opaque it is and how
 * large its tab is, before and after a click. The controller is added last, once its list of pairs
 * and its row are filled.
 */
using Core.Presentation.Tabs;

namespace Tests.Runner.Presentation;

public sealed class TabTests
{
    [Fact]
    public void The_first_page_opens_by_itself_and_a_click_moves_to_another_even_one_that_began_switched_off()
    {
        var tabs = new TabController();
        using var test = InterfaceScene.With(screen =>
        {
            var row = screen.Box();
            row.Add<LayoutGroup>();
            for (int i = 0; i < 3; i++)
            {
                var page = screen.Box(y: 400);
                page.Add<CanvasGroup>();
                page.SetActive(i < 2);
                var tab = row.Pressable(new Button()).SceneObject.Add<TabButton>();
                tabs._tabs.Add(new TabContentPair(tab, page.Add<TabContent>()));
            }

            tabs._containerTabs = row.Transform;
            screen.Add(tabs);
        });
        // The query is evaluated anew at each call, so the same helper serves before and after the
        // click.
        IEnumerable<(bool, float, float)> Looks() => tabs._tabs.Select(pair =>
            (pair.content.SceneObject.IsActive, pair.content.Get<CanvasGroup>().Alpha, pair.tab.Scale()));
        Assert.Equal([(true, 1, 1.5f), (false, 0, 1), (false, 0, 1)], Looks());

        var third = tabs._tabs[2].tab;
        float placeRightAfterClick = 0;
        // Reading the position inside the handler catches the tab's place during the click, before
        // later ticks could move it.
        third.OnClick += () => placeRightAfterClick = third.Transform.LocalPosition.X;
        test.Click(third);

        Assert.Equal([(false, 0, 1), (false, 0, 1), (true, 1, 1.5f)], Looks());
        Assert.Equal(200, placeRightAfterClick);
    }
}
