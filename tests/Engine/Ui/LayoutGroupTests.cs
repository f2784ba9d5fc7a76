/*
 * Checks how a vertical LayoutGroup that sizes its children shares out spare room. Request stands
 * in for content: it reports a preferred size of 100 by 100 and whatever weights and priority the
 * test gives it.
 */
using Tests.Runner.Presentation;

namespace Tests.Engine.Ui;

public sealed class LayoutGroupTests
{
    [Fact]
    public void Spare_room_goes_by_weight_and_of_two_requests_on_one_child_the_higher_counts()
    {
        UiRect[] cells = [];
        using var test = InterfaceScene.With(screen =>
        {
            var column = screen.Box(width: 300, height: 600);
            column.Add(new LayoutGroup { IsVertical = true, SizesChildren = true });
            cells = [column.Box().Get<UiRect>(), column.Box().Get<UiRect>()];
            cells[0].SceneObject.Add(new Request { FlexibleSize = new(1, 1) });
            cells[1].SceneObject.Add(new Request { FlexibleSize = new(1, 1) });
            cells[1].SceneObject.Add(new Request { FlexibleSize = new(-1, 3), LayoutPriority = 1 });
        });

        // Of 600 in height the cells prefer 100 each, and the other 400 are split 1 to 3. The
        // higher request's -1 overrules the 1 below it, so the second cell keeps its preferred
        // width. The first cell lies lowest.
        Assert.Equal([new Vector2(300, 200), new Vector2(100, 400)], cells.Select(cell => cell.Rect.Size));
        Assert.Equal([-200f, 100], cells.Select(cell => cell.Transform.LocalPosition.Y));
    }

    private sealed class Request : Component, ISizeRequest
    {
        public Vector2 MinimumSize => Vector2.Zero;

        public Vector2 PreferredSize { get; private set; }

        public Vector2 FlexibleSize { get; init; }

        public int LayoutPriority { get; init; }

        public void MeasureWidth() => PreferredSize = new Vector2(100, 0);

        /// <summary>
        /// The height is copied from the width, so it is right only if MeasureWidth has run before.
        /// </summary>
        public void MeasureHeight() => PreferredSize = PreferredSize with { Y = PreferredSize.X };
    }
}
