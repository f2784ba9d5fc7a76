/*
 * Exercises a button that clicks only after being held for its full duration. The constructor
 * wires the button's callbacks to two lists, one for reported progress and one for clicks and
 * cancels, before the button enters the scene. Tests then press, move or release the pointer, let
 * time pass and compare the lists, so a callback that fires twice shows up as an extra entry.
 */
using Core.Presentation.Buttons;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

public sealed class HoldButtonTests : IDisposable
{
    /// <summary>
    /// The hold lasts two seconds, so one second is half way and the 2.1 seconds used below
    /// complete it with a little to spare.
    /// </summary>
    private readonly ButtonClickDuration _button = new() { interactable = true, duration = 2 };
    private readonly List<float> _progress = [];
    private readonly List<string> _outcomes = [];
    private readonly TestWorld _test;

    public HoldButtonTests()
    {
        _button.OnClickUpdate = _progress.Add;
        _button.OnClickCancel = () => _outcomes.Add("cancel");
        _button.onClick = () => _outcomes.Add("click");
        _test = With(screen => screen.Pressable(_button));
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_full_hold_counts_up_from_zero_and_clicks_once_a_frame_after_reaching_one()
    {
        _test.Press(Middle);
        // The press itself reports zero, before any tick has run.
        Assert.Equal([0], _progress);

        _test.RunFor(1);
        Assert.Equal(0.5f, _button.ClickProgress, 0.001f);
        Assert.Equal(0.95f, _button.Scale(), 0.001f);

        // One second has been held already, so the rest must finish within 1.05 more. The
        // comparison is exact, so progress has to end on 1 itself. At that moment nothing has been
        // clicked yet; the click follows on the next tick.
        _test.RunUntil(() => _progress[^1] == 1, withinSeconds: 1.05f);
        Assert.Empty(_outcomes);
        _test.Tick();
        Assert.Equal(["click"], _outcomes);

        // Holding on for longer than another full duration, and then letting go, must add neither
        // a second click nor a cancel.
        _test.RunFor(3);
        _test.Release();
        Assert.Equal(["click"], _outcomes);
        Assert.Equal(1, _button.Scale());
    }

    [Theory]
    [InlineData("release")]
    [InlineData("slide off")]
    [InlineData("hide")]
    public void A_broken_hold_is_cancelled_once_and_the_next_one_works(string interruption)
    {
        _test.Press(Middle);
        _test.RunFor(1);
        if (interruption == "slide off")
            _test.MovePointer(Vector2.Zero);
        // For the other two interruptions this leaves the button active. The release below runs in
        // all three cases, so after sliding off or hiding it reaches a hold that is already broken
        // and must not cancel it again.
        _button.SceneObject.SetActive(interruption != "hide");
        _test.Release();
        // One second before and two after would complete the hold if it were still counting.
        _test.RunFor(2);
        Assert.Equal((0, false), (_button.ClickProgress, _button.IsPointerDown));

        _button.SceneObject.SetActive(true);
        _test.Press(Middle);
        _test.RunFor(2.1f);
        Assert.Equal(["cancel", "click"], _outcomes);
    }

    [Fact]
    public void A_click_that_hides_the_button_is_not_also_cancelled()
    {
        // The handler is added after the one that records the click, so "click" is in the list
        // before the button disappears.
        _button.onClick += () => _button.SceneObject.SetActive(false);

        _test.Press(Middle);
        _test.RunFor(2.1f);

        Assert.Equal(["click"], _outcomes);
    }

    [Fact]
    public void A_button_that_is_switched_off_ignores_the_finger()
    {
        _button.interactable = false;

        _test.Press(Middle);
        _test.RunFor(3);
        _test.Release();

        // Not even the opening zero is reported.
        Assert.Empty(_progress);
        Assert.Empty(_outcomes);
    }
}
