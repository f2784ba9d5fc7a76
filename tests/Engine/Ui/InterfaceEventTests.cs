/*
 * Checks which element gets a pointer event, and which events it gets, in worlds that hold an
 * EventSystem. The tests stack canvases and buttons around the middle of the screen, drive the
 * pointer through TestWorld, and read the names of clicked buttons from _clicks. What decides a
 * click is the topmost graphic that takes the pointer; the button is then looked for from there
 * upwards.
 */
using static Engine.Ui.PointerEventKind;
using static Tests.Engine.Ui.UiParts;

namespace Tests.Engine.Ui;

public sealed class InterfaceEventTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.DefaultSize / 2;

    private readonly TestWorld _test = TestWorld.With(scene => scene.Add("Events").Add<EventSystem>());
    private readonly List<string> _clicks = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_element()
    {
        var trigger = AddButton(NewCanvas(), "button").SceneObject.Add<EventTrigger>();
        var heard = new List<PointerEventKind>();
        foreach (var kind in Enum.GetValues<PointerEventKind>())
            trigger.Entries.Add((kind, pointer => heard.Add(pointer.Kind)));

        _test.Click(Middle);
        _test.Press(Middle);
        _test.MovePointer(Vector2.Zero);
        _test.Release();
        // The second press brings no Entered, since the pointer never left after the click.
        // Letting go outside gives Left, Dragged and Released but no Clicked.
        Assert.Equal([Entered, Pressed, Released, Clicked, Pressed, Left, Dragged, Released], heard);

        _test.Press(Vector2.Zero);
        _test.MovePointer(Middle);
        _test.Release();
        // A press that began outside does not count as a click either, so the one name is from the
        // first click.
        Assert.Equal(["button"], _clicks);
    }

    [Fact]
    public void The_topmost_graphic_takes_the_click_for_the_nearest_button_above_it()
    {
        // The overlay is made first, so it is its Order that puts it on top, not its age.
        var overlay = NewCanvas(new Canvas { Order = 1 });
        AddButton(overlay, "overlay");
        var page = NewCanvas();
        AddButton(page, "earlier");
        var later = AddButton(page, "later");
        // This image covers "later" and has no button itself, so the click climbs to its parent.
        // The label added next lies on top of everything in the page but does not take the
        // pointer.
        later.SceneObject.AddRect().SceneObject.Add(new Image { TakesPointer = true });
        page.AddRect().SceneObject.Add<TextLabel>();

        _test.Click(Middle);
        overlay.SetActive(false);
        _test.Click(Middle);

        Assert.Equal(["overlay", "later"], _clicks);
    }

    [Theory]
    [InlineData(true, true, true, "front")]
    [InlineData(false, true, true, null)]
    [InlineData(true, false, true, null)]
    [InlineData(true, true, false, "back")]
    public void A_dead_button_swallows_the_click_unless_its_group_lets_it_through(
        bool own, bool group, bool blocks, string? clicked)
    {
        var canvas = NewCanvas();
        AddButton(canvas, "back");
        var panel = canvas.AddRect().SceneObject;
        panel.Add(new CanvasGroup { Interactable = group, BlocksPointer = blocks });
        AddButton(panel, "front").Interactable = own;

        _test.Click(Middle);

        // A disabled button, or a disabled group, still stops the click from reaching "back". Only
        // a group that does not block lets it through. SingleOrDefault also fails the test if both
        // were clicked.
        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    [Theory]
    [InlineData(false, false, true, true, false)]
    [InlineData(true, false, true, false, false)]
    [InlineData(true, true, false, true, true)]
    public void What_a_mask_hides_cannot_be_clicked(bool isRound, bool isHole, bool middle, bool corner, bool outside)
    {
        var window = NewCanvas().AddRect(60, 60).SceneObject;
        window.Add(new Mask { IsRound = isRound, IsHole = isHole });
        AddButton(window, "button");

        // The window reaches 30 from the middle each way. An offset of 28 on both axes is inside
        // the square but about 40 away, outside the circle; 45 is outside the window but still on
        // the button, so only a hole shows it.
        Assert.Equal(
            [middle, corner, outside],
            new[] { 0, 28, 45 }.Select(by => EventSystem.GraphicAt(Middle + new Vector2(by)) is not null));
    }

    [Fact]
    public void A_button_in_the_world_is_clicked_where_the_camera_shows_it()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var sign = NewCanvas(new Canvas { IsInWorld = true });
        (sign.Transform.Position, sign.Transform.LocalScale) = (new Vector3(2, 0, 10), new Vector3(0.01f));
        // At scale 0.01 the button is 2 units wide and spans x from 1 to 3, so the camera at the
        // origin, looking along z, does not have it in the middle of the screen.
        AddButton(sign, "sign");

        _test.Click(Middle);
        Assert.Empty(_clicks);

        _test.Click(camera.WorldToScreen(sign.Transform.Position).AsVector2());
        Assert.Equal(["sign"], _clicks);
    }

    [Fact]
    public void A_canvas_that_keeps_presses_hides_them_from_the_game_and_leaves_it_the_others()
    {
        AddButton(NewCanvas(new Canvas { KeepsPresses = true }), "button");

        _test.Press(Middle);
        // The interface still sees the press, or the button would not be clicked; only the game's
        // view of the pointer is kept clear.
        Assert.False(Pointer.Current.WentDown || Pointer.Current.IsDown);
        _test.Release();
        Assert.False(Pointer.Current.WentUp);
        Assert.Equal(["button"], _clicks);

        _test.Press(Vector2.Zero);
        Assert.True(Pointer.Current.WentDown);
    }

    private Button AddButton(SceneObject parent, string name)
    {
        var element = parent.AddRect().SceneObject;
        // The image is what the pointer hits; the button only receives the click through it.
        element.Add(new Image { TakesPointer = true });
        var button = element.Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
