/*
 * Checks the end of a level: crossing the finish line, breaking the boxes behind it and keeping
 * the best stage. Most tests start at the menu of a short road, give the boxes known values and
 * play until the run is won. WinAt does this for a chosen stage by making one box too strong to
 * break, while Marker reads where the high-score sign stands and what it says. Box values have to
 * be set before the start button is clicked.
 */
using Core.Interaction.PickUps;
using Core.Services.Events;
using Game.LevelEnd;

namespace Tests.Runner.Game;

public class LevelEndTests
{
    private const float Length = 10;

    [Fact]
    public void Bullets_crossing_the_finish_line_do_not_finish_the_level()
    {
        using var game = TestGame.AtMenu(TestGame.Road(Length));
        game.Click(game.StartButton);

        // Three units short of the line, bullets fired ahead have already crossed it, yet the last
        // state must still be Play.
        game.RunTo(Length - 3);
        Assert.Equal(GameState.Play, game.States[^1]);

        game.RunTo(Length + 3);
        Assert.Equal([GameState.Standby, GameState.Play, GameState.Finish], game.States);
    }

    [Fact]
    public void Broken_boxes_pay_and_the_first_one_standing_ends_the_run()
    {
        using var game = TestGame.AtMenu(TestGame.Road(Length));
        // The boxes come in order of stage, so the first two are stages 1 and 2, which break, and
        // index 2 is the strong one.
        var boxes = WinAt(game, stage: 3, damage: 5);

        Assert.All(boxes[..2], box => Assert.Equal((0, false), (box.Index, box.IndexText.IsRunning)));
        Assert.Equal(boxes[..2].Sum(box => box.Money.Get<CurrencyInteractable>()._amount), game.Money.collectedAmount);
        // The upper bound of 9994 means that at least one bullet of 5 hit the box, and the lower
        // one that it is still standing.
        Assert.InRange(boxes[2].Index, 1, 9999 - 5);
        Assert.Equal($"{boxes[2].Index}", boxes[2].IndexText.Text);
        Assert.InRange(game.Position.Z, boxes[1].Transform.Position.Z, boxes[2].Transform.Position.Z);
        Assert.Single(game.States, GameState.Win);
    }

    [Fact]
    public void The_last_box_is_worn_down_but_never_broken_so_the_run_ends_at_it()
    {
        using var game = TestGame.AtMenu(TestGame.Road(Length));
        var boxes = game.Scene.FindAll<LevelEndBoxController>();
        foreach (var box in boxes)
            box.SetValue(1);
        var last = boxes.MaxBy(box => box.Stage)!;
        game.ArmWithDamage(5);

        game.Click(game.StartButton);
        // The second condition ends the wait if the character gets past the last box, so the test
        // fails at the state check below and not by running out of time.
        game.RunUntil(() => game.States[^1] == GameState.Win || game.Position.Z > last.Transform.Position.Z + 1,
            withinSeconds: 60);

        Assert.Equal(GameState.Win, game.States[^1]);
        // A hit of 5 on a value of 1 would break any other box, but this one stays at 1 with its
        // text showing.
        Assert.Equal((1, "1", true), (last.Index, last.IndexText.Text, last.IndexText.IsRunning));
        Assert.False(last.Money.Get<Collider>().Enabled);
        Assert.Equal(last.Stage, LevelEndController.HighScore);
    }

    /// <summary>
    /// The sign stands at 7 + 9 × stage and reads 10 m for each stage: stage 3 gives 34 and 30 m,
    /// stage 4 gives 43 and 40 m. A second run that only reaches stage 2 leaves the best at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 34, "30 m")]
    [InlineData(4, 4, 43, "40 m")]
    public void The_best_stage_is_kept_for_the_next_start_and_marked(int secondStage, int best, float markerAt, string text)
    {
        using var folder = new TemporaryFolder();
        // Both games use the same folder, which carries the score over. The first is disposed
        // before the second opens it.
        using (var first = TestGame.AtMenu(folder, TestGame.Road(Length)))
        {
            Assert.Equal((7, "0 m"), Marker(first));
            WinAt(first, stage: 3);
        }

        using var game = TestGame.AtMenu(folder, TestGame.Road(Length));
        Assert.Equal((34, "30 m"), Marker(game));
        WinAt(game, secondStage);

        Assert.Equal((markerAt, text), Marker(game));
        Assert.Equal(best, Preferences.Current.GetInt("HighScore"));
    }

    /// <summary>Plays to the win panel with boxes that break at the first hit, but for the one of the stage.</summary>
    private static List<LevelEndBoxController> WinAt(TestGame game, int stage, int damage = 1)
    {
        var boxes = game.Scene.FindAll<LevelEndBoxController>();
        foreach (var box in boxes)
            box.SetValue(box.Stage == stage ? 9999 : 1);

        game.ArmWithDamage(damage);
        game.Click(game.StartButton);
        game.WaitFor(game.ContinueButton);
        return boxes;
    }

    private static (float Z, string Text) Marker(TestGame game)
    {
        var finish = game.Find<LevelEndController>();
        return (finish.HighScoreTable.Transform.LocalPosition.Z, finish.HighScoreText.Text);
    }
}
