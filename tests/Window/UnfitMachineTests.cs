/*
 * Starts the game with one environment variable changed per case and expects it to exit unprompted
 * with code 1.
 */
namespace Tests.Window;

public class UnfitMachineTests
{
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("SDL_VIDEO_DRIVER", "offscreen", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_why_in_one_line(string variable, string? value, string reason)
    {
        using var game = new RunningGame((variable, value));

        var (code, errors) = game.WaitForExit();

        Assert.Equal(1, code);
        // Single returns the only line, which must hold the reason.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
