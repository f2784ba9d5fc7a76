/*
 * Checks where rectangles end up from their anchors, in a layout group and on a change of
 * resolution, and how far a partly filled image is drawn. Sizes are on the default screen of 1080
 * by 1920 unless a test asks for another.
 */
using static Tests.Engine.Ui.UiParts;

namespace Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_rectangle_built_beforehand_finds_its_anchors_and_keeps_them_on_another_screen()
    {
        var bar = new SceneObject("Bar").Add(
            new UiRect { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), Size = new(-80, 100) });
        bar.AnchoredPosition = new Vector2(0, -20);
        var icon = bar.SceneObject.AddRect();
        icon.AnchorMin = icon.AnchorMax = new Vector2(1, 0);

        var placed = bar.SceneObject.Spawn(NewCanvas().Transform);
        Assert.Equal(new Vector2(1000, 100), placed.Get<UiRect>().Rect.Size);
        // The icon sits on the bar's lower right corner: x = 1080 - 40 and y = 1920 - 20 - 100.
        Close.Equal(new Vector3(1040, 1800, 0), placed.Transform.Child(0).Position);

        Screen.RequestResolution(540, 1200);
        _test.Tick();
        // At half the width the canvas is scaled by 0.5 and is 2400 units high: (1040, 2280) *
        // 0.5.
        Close.Equal(new Vector3(520, 1140, 0), placed.Transform.Child(0).Position);
    }

    [Fact]
    public void A_group_centres_its_active_children_and_closes_up_when_one_goes()
    {
        var row = NewCanvas().AddRect().SceneObject;
        var group = row.Add(new LayoutGroup { Spacing = 10 });
        UiRect[] items = [row.AddRect(100), row.AddRect(100), row.AddRect(60, 40)];
        items[1].Transform.LocalScale = new Vector3(2);

        _test.Tick();
        // Scale counts, so the widths are 100, 200 and 60. With two gaps of 10 the row is 380 long
        // and starts at -190.
        Assert.Equal([-140, 20, 160], items.Select(item => item.AnchoredPosition.X));

        items[1].SceneObject.SetActive(false);
        group.IsVertical = true;
        _test.Tick();
        // The hidden child leaves no gap: 100 + 10 + 40 = 150, stacked upwards from -75.
        Assert.Equal((new Vector2(0, -25), new Vector2(0, 55)), (items[0].AnchoredPosition, items[2].AnchoredPosition));
    }

    [Theory]
    [InlineData(0.25f, -50)]
    [InlineData(7, 100)]
    public void An_image_is_drawn_as_far_as_it_is_filled(float fill, float rightEdge)
    {
        var image = NewCanvas().AddRect().SceneObject.Add(new Image { FillAmount = 0 });
        Assert.Equal(0, image.Mesh.Vertices.Length);

        image.FillAmount = fill;

        // The image runs from -100 to 100, so a quarter ends at -50, and a fill above 1 counts as
        // full.
        Assert.Equal(rightEdge, image.Mesh.Vertices.ToArray().Max(vertex => vertex.Position.X));
    }
}
