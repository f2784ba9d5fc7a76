/*
 * Checks the toast that MessageController shows through a ToastMessage in the scene. The tests
 * call the static controller and read the result from the label and canvas group that AddToast
 * puts there.
 */
using Core.Services.Messages;

namespace Tests.Runner.Services.Messages;

public sealed class ToastTests
{
    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_own_time()
    {
        using var test = TestWorld.With(AddToast);
        var label = test.Find<TextLabel>();
        Assert.False(label.IsRunning);

        MessageController.ShowToast("First");
        test.RunFor(0.5f);
        MessageController.ShowToast("Second");
        // The first toast would be 1.2 seconds old by now and the second is 0.7. Still being fully
        // visible shows that the second didn't inherit the time already used up.
        test.RunFor(0.7f);
        Assert.Equal((true, "Second", 1), (label.IsRunning, label.Text, test.Find<CanvasGroup>().Alpha));

        test.Tick(2);
        Assert.Equal((false, "", Vector3.Zero), (label.IsRunning, label.Text, label.Transform.Position));
    }

    [Fact]
    public void A_toast_that_went_with_its_scene_is_left_alone()
    {
        using var test = TestWorld.With(AddToast);
        // The label is fetched before its object is destroyed, so that its text can still be read
        // afterwards.
        var label = test.Find<TextLabel>();
        label.SceneObject.DestroyNow();

        MessageController.ShowToast("Too late");

        Assert.Equal("", label.Text);
    }

    /// <summary>
    /// Shared with other tests that need to read a toast. The label and canvas group are arguments
    /// of the initializer, so they exist before the ToastMessage joins the scene.
    /// </summary>
    internal static void AddToast(Scene scene)
    {
        var toast = scene.Add("Toast");
        toast.Add(new ToastMessage { content = toast.Add<TextLabel>(), canvasGroup = toast.Add<CanvasGroup>() });
    }
}
