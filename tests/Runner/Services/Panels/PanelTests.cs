/*
 * Checks how a panel shows, hides and takes input, using RecordingPanel, whose fades last half a
 * second and whose hooks are noted. Time moves only through RunFor and Tick, so a test can stop
 * halfway through an animation and look at the panel. The last test goes through PanelController,
 * which picks panels by kind.
 */
using Core.Services.Panels;
using CsCheck;

namespace Tests.Runner.Services.Panels;

public sealed class PanelTests
{
    [Fact]
    public void A_panel_takes_input_from_the_end_of_its_show_to_the_end_of_its_hide()
    {
        using var test = TestWorld.With(scene => RecordingPanel.AddTo(scene).FlourishSeconds = 1);
        var panel = test.Find<RecordingPanel>();

        panel.Show();
        test.RunFor(0.25f);
        // The fade of 0.5 seconds runs first and is half done. The flourish of 1 second follows
        // it, so the show ends at 1.5 seconds and input is still off at 1.25.
        Assert.Equal(0.5f, panel.Alpha, 0.01f);
        test.RunFor(1);
        Assert.False(panel.TakesInput);
        test.RunFor(0.25f);
        // The panel is already shown, so this call must change nothing; a second "showed" among
        // the hooks would give it away.
        panel.Show();
        Assert.True(panel.IsFullyShown);

        panel.Hide();
        test.RunFor(1.25f);
        // Hiding runs the other way round: 1 second of flourish, then the fade, which is half done
        // at 1.25 seconds. Input stays on until the panel is gone.
        Assert.Equal(0.5f, panel.Alpha, 0.01f);
        Assert.True(panel.TakesInput);
        test.RunFor(0.25f);
        Assert.False(panel.SceneObject.IsActive);
        Assert.Equal(["set up", "showed", "hid"], panel.Hooks);
    }

    [Fact]
    public void However_shows_and_hides_overlap_the_panel_ends_as_last_asked() =>
        Gen.Select(Gen.Bool, Gen.Int[0, 40]).Array[1, 6].Sample(threads: 1, assert: calls =>
        {
            using var test = TestWorld.With(scene => RecordingPanel.AddTo(scene));
            var panel = test.Find<RecordingPanel>();
            // A gap of 0 ticks puts two calls in the same frame, and one of up to 40 can cut into
            // a running fade or let it finish.
            foreach (var (show, ticks) in calls)
            {
                if (show)
                    panel.Show();
                else
                    panel.Hide();
                test.Tick(ticks);
            }

            // Without a flourish, half a second covers a whole fade, even when the last call had
            // no ticks after it.
            test.RunFor(0.5f);

            bool wanted = calls[^1].Item1;
            Assert.Equal((wanted, wanted, wanted), (panel.IsFullyShown, panel.SceneObject.IsActive, panel.TakesInput));
        });

    [Fact]
    public void A_panel_authored_inactive_can_be_hidden_and_shown()
    {
        using var test = TestWorld.With(scene => RecordingPanel.AddTo(scene).SceneObject.SetActive(false));
        var panel = test.Find<RecordingPanel>();

        panel.Hide();
        panel.Show();
        test.RunFor(0.5f);

        Assert.True(panel.IsFullyShown);
    }

    [Fact]
    public void Asking_for_a_panel_that_the_scene_lacks_leaves_the_shown_one_up()
    {
        using var folder = new TemporaryFolder().WithDebugPanel();
        using var game = ServicesWorld.In(folder, scene => scene.Add("Panels").Add(
            new PanelController { _panels = [new() { type = PanelType.Menu, panel = RecordingPanel.AddTo(scene) }] }));

        game.Find<PanelController>().Show(PanelType.Menu);
        game.Find<PanelController>().Show(PanelType.Win);
        // One second is longer than a fade out, so a menu wrongly told to hide would be gone by
        // now.
        game.RunFor(1);

        Assert.True(game.Find<RecordingPanel>().IsFullyShown);
        Assert.Equal(["[QOV][PanelController]: Panel not found"], game.Lines(LogLevel.Error));
    }
}
