/*
 * Runs the game and checks how it ends: code 0, no error output and a new save after a stop, or
 * code 1 and one line of error where it cannot be shown.
 */
namespace Tests.Window;

public class StartAndStopTests
{
    [Fact]
    public void Without_a_sound_device_the_game_opens_draws_the_road_and_saves_when_its_window_is_closed()
    {
        using var game = new RunningGame(("SDL_AUDIO_DRIVER", "none-at-all"));
        game.StartRun();
        game.WaitToSee("the road", sight => sight.ShowsRoad);

        ExpectCleanStop(game, game.CloseWindow);
    }

    [Theory]
    [InlineData(Signal.Interrupt)]
    [InlineData(Signal.Terminate)]
    public void A_signal_stops_the_game_as_cleanly(Signal signal)
    {
        using var game = new RunningGame();
        // More than half the sampled screen must be other than black first, so the signal meets a
        // game already drawing.
        game.WaitToSee("anything", sight => sight.ShowsAnything);

        ExpectCleanStop(game, () => game.Send(signal));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_why_in_one_line(string variable, string? value, string reason)
    {
        using var game = new RunningGame((variable, value));

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // Untrimmed, a final newline would split off an empty second line and fail Single.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>The record is saved when the project's container is torn down, so a fresh file shows that it was.</summary>
    private static void ExpectCleanStop(RunningGame game, Action stop)
    {
        if (game.Saved is not null)
            File.Delete(game.Data.PathOf(RunningGame.SaveFile));

        stop();

        // Waiting comes first, as the save may not exist until teardown is over.
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.NotNull(game.Saved);
    }
}
