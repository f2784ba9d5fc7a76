/*
 * Checks how two kinds of button move and click under the pointer. Each button is created, placed
 * in the middle of a screen and pressed there; its scale shows the dip and a counter shows the
 * clicks.
 */
using Core.Presentation.Buttons;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

public sealed class PressButtonTests
{
    /// <summary>
    /// BaseButton dips whether or not it is interactable and even when time stands still, while
    /// ButtonClick stays at full size in both cases. The click depends on interactable alone, so it
    /// still comes at a time scale of 0.
    /// </summary>
    [Theory]
    [InlineData(typeof(BaseButton), true, 1, 0.95f)]
    [InlineData(typeof(BaseButton), false, 1, 0.95f)]
    [InlineData(typeof(BaseButton), true, 0, 0.95f)]
    [InlineData(typeof(ButtonClick), true, 1, 0.95f)]
    [InlineData(typeof(ButtonClick), false, 1, 1)]
    [InlineData(typeof(ButtonClick), true, 0, 1)]
    public void A_press_dips_the_button_and_the_release_clicks_it(Type kind, bool interactable, float timeScale, float dip)
    {
        var button = (Button)Activator.CreateInstance(kind)!;
        int clicks = 0;
        button.Interactable = interactable;
        button.Clicked += () => clicks++;
        using var test = With(screen => screen.Pressable(button));
        Clock.Scale = timeScale;

        test.Press(Middle);
        // A tenth of a second is enough for the full dip, and the quarter second after the release
        // for the full rise.
        test.RunFor(0.1f);
        Assert.Equal(dip, button.Scale(), 0.001f);

        test.Release();
        test.RunFor(0.25f);
        Assert.Equal(1, button.Scale(), 0.001f);
        Assert.Equal(interactable ? 1 : 0, clicks);
    }

    [Fact]
    public void Sliding_off_lets_the_button_rise_while_the_finger_is_still_down()
    {
        var button = new BaseButton();
        using var test = With(screen => screen.Pressable(button));

        test.Press(Middle);
        test.RunFor(0.1f);
        // The pointer leaves for the corner without a release, so leaving alone must bring the
        // button back up.
        test.MovePointer(Vector2.Zero);
        test.RunFor(0.25f);

        Assert.Equal(1, button.Scale(), 0.001f);
    }
}
