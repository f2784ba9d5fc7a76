/*
 * Plays the first level in the real program through screen and pointer, then checks the exit code,
 * error output, save file, preferences and recorded sound.
 */
using System.Runtime.InteropServices;

namespace Tests.Window;

public class FirstLevelTests
{
    [Fact]
    public void A_player_starts_steers_wins_and_goes_on_to_level_2_with_the_money_and_the_high_score()
    {
        // Declared before the game, so it is disposed of after it and the recording's folder
        // outlives the process.
        using var recordings = new TemporaryFolder();
        string recording = recordings.Data.PathOf("sound.raw");
        using var game = new RunningGame(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        // Reads the file anew at each call. Until the value exists the result is null, and null >
        // 0 is false, so the wait below goes on.
        int? HighScore() => (int?)game.Data.ReadJsonObject("preferences.json")?["integers"]?["HighScore"];

        // The small window also spares a slow machine most of the drawing.
        game.WaitToSee("anything", sight => sight.ShowsAnything);
        game.Resize(width: 300, height: 400);
        game.WaitToSee("black bars beside the picture", sight => sight.IsLetterboxed);

        game.StartRun();
        game.WaitToSee("the gun in the middle", sight => sight.GunX is > 490 and < 590);
        game.Drag(from: new Vector2(400, 900), to: new Vector2(1800, 900));
        game.WaitToSee("the gun on the right", sight => sight.GunX > 700);

        game.WaitToSee(
            "the win panel", sight => HighScore() > 0 && sight.ShowsBanner && sight.ShowsMainButton, withinSeconds: 400);
        game.Click(RunningGame.MainButton, times: 2);
        // The win panel and the menu have their main button in the same place, so without seeing
        // it vanish first the next wait could pass on the old panel.
        game.WaitToSee("the screen closing", sight => !sight.ShowsMainButton);
        game.WaitToSee("the next menu", sight => sight.ShowsMainButton);
        game.CloseWindow();

        var (code, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.DoesNotMatch("(?m)^(Warning|Error|Exception):", errors);
        Assert.Equal(2, (int?)game.Saved?["level"]?["current"]);
        Assert.True((double?)game.Saved?["currency"]?["currencies"]?[0]?["amount"] > 0);
        Assert.True(HighScore() > 0);
        // The raw recording is read as floats; its loudest sample must be audible yet stay below
        // full scale, 1.
        Assert.InRange(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(MathF.Abs), 0.05f, 0.99f);
    }
}
