/*
 * Plays a short road through to the win panel and compares the crates' index texts before and
 * after.
 */
using Game.LevelEnd;

namespace Tests.Content;

public class WinScreenTests
{
    [Fact]
    public void The_numbers_of_the_standing_crates_fade_away_behind_the_win_panel()
    {
        using var game = TestGame.AtMenu(TestGame.Road(length: 10));
        var boxes = game.Scene.FindAll<LevelEndBoxController>();
        Assert.All(boxes, box => Assert.Equal(1, box.IndexText.Color.A));

        game.Click(game.StartButton);
        game.WaitFor(game.ContinueButton);

        // Only texts that still run are judged, and NotEmpty keeps the check from passing on an
        // empty list.
        var standing = boxes.FindAll(box => box.IndexText.IsRunning);
        Assert.NotEmpty(standing);
        Assert.All(standing, box => Assert.Equal(0, box.IndexText.Color.A));
    }
}
