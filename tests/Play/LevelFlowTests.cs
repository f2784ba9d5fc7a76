/*
 * Plays the game through its screens, from loading and menu to a win or a fail and on to the next
 * menu, and checks money, saved level, states and reports along the way. Most tests start at the
 * menu with short roads made by Sprint, Trap and WithGate, click the buttons a player would, and
 * wait for the next button to appear. A double click stands for an impatient player: its second
 * click must have no effect.
 */
using Content.Levels;
using Content.Templates;
using Core.Services.Events;
using Core.Services.Levels;
using Core.Services.Panels;
using Core.Services.Sound;
using Game.Gates;
using Game.Panels;
using static Content.Templates.Gates;
using static Content.Templates.Hazards;
using static Content.Templates.Riches;

namespace Tests.Play;

public class LevelFlowTests
{
    [Fact]
    public void The_game_opens_on_the_loading_screen_and_then_waits_at_the_menu()
    {
        using var game = new TestGame();
        game.RunFor(1);
        Assert.InRange(game.Find<SceneLoader>().progressBar.FillAmount, 0.1f, 0.9f);

        game.WaitForNextMenu();
        // Two idle seconds at the menu would show a character who sets off, or a gun that fires,
        // before Start is clicked.
        game.RunFor(2);

        Assert.IsType<MainMenuPanel>(Assert.Single(game.Scene.FindAll<IPanel>()));
        Assert.Equal([GameState.Standby], game.States);
        Assert.Equal(0, game.Position.Z);
        Assert.Empty(game.BulletsInFlight);
    }

    [Fact]
    public void A_win_banks_the_money_of_the_run_and_opens_the_next_level()
    {
        using var game = TestGame.AtMenu(Sprint(), WithGate(+7));
        game.Click(game.StartButton);
        game.RunFor(1);
        Assert.IsType<GamePanel>(Assert.Single(game.Scene.FindAll<IPanel>()));

        game.WaitFor(game.ContinueButton);
        long collected = game.Money.collectedAmount;
        Assert.True(collected > 0);
        // During the run the money is only collected; it is added to the amount when Continue is
        // clicked.
        Assert.Equal(0, game.Money.amount);
        Assert.Contains(AudioClipType.WinViewShowed, game.Sounds);

        game.Click(game.ContinueButton);
        game.WaitForNextMenu();

        Assert.Equal([GameState.Standby, GameState.Play, GameState.Finish, GameState.Win, GameState.Standby], game.States);
        Assert.Equal(2, game.Saved.level.current);
        Assert.Equal(collected, game.Saved.currency.GetData(CurrencyType.Money).amount);
        Assert.Equal(0, game.Money.collectedAmount);
        // Only the second level has a gate, so its 7 proves that this level was built.
        Assert.Equal(7, game.Find<GateController>().Amount);
    }

    [Fact]
    public void Retry_drops_the_money_of_the_run_and_sets_the_same_level_up_afresh()
    {
        using var game = TestGame.AtMenu(Trap(), WithGate(+7));
        game.Click(game.StartButton);
        game.WaitFor(game.RetryButton);
        long collected = game.Money.collectedAmount;
        Assert.True(collected > 0);

        game.Click(game.RetryButton);
        game.WaitForNextMenu();
        Assert.Equal((1, 0, 0), (game.Levels.Current, game.Money.amount, game.Money.collectedAmount));

        game.Click(game.StartButton);
        game.WaitFor(game.RetryButton);
        // The same sum on the second try shows that the money picked up before was laid out again
        // and that nothing was carried over.
        Assert.Equal(collected, game.Money.collectedAmount);
        Assert.Equal(
            [GameState.Standby, GameState.Play, GameState.Fail, GameState.Standby, GameState.Play, GameState.Fail], game.States);
    }

    /// <summary>
    /// With three levels the numbers wrap round: 4 gives (4 - 1) % 3 + 1 = 1 and 8 gives 7 % 3 + 1
    /// = 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    public void A_player_who_comes_back_plays_the_saved_level_and_the_levels_repeat(int savedLevel, int expectedLevel)
    {
        using var folder = new TemporaryFolder();
        // The earlier game is disposed of at the end of this statement, before the next one opens
        // the same folder, so the level must have been saved by then.
        using (var earlier = new TestGame(folder))
            earlier.Storage.Data.level.current = savedLevel;

        using var game = TestGame.AtMenu(folder, WithGate(1), WithGate(2), WithGate(3));

        Assert.Equal(expectedLevel, game.Find<GateController>().Amount);
    }

    [Fact]
    public void Double_click_on_start_adds_the_upgrades_once()
    {
        using var game = TestGame.AtMenu(Sprint());
        // Set while the menu is open, since upgrades are added to the gun on Start. Ten levels of
        // range are worth 0.4, and a second helping would make it 0.8.
        game.Storage.Data.incremental.GetData(IncrementalType.Range).level = 10;
        float range = game.Gun.range;

        game.Click(game.StartButton, times: 2);

        Assert.Equal(range + 0.4f, game.Gun.range, tolerance: 1e-4f);
        Assert.Single(game.Reports, report => report.Kind == AnalyticsReportKind.LevelStarted);
    }

    [Fact]
    public void Double_click_on_continue_advances_one_level()
    {
        using var game = TestGame.AtMenu(Sprint());
        game.Click(game.StartButton);
        game.WaitFor(game.ContinueButton);

        game.Click(game.ContinueButton, times: 2);
        // Gives a second advance time to show itself before the level and the reports are counted.
        game.RunFor(seconds: 4);

        Assert.Equal(2, game.Saved.level.current);
        Assert.Equal(1, Assert.Single(game.Reports, report => report.Kind == AnalyticsReportKind.LevelCompleted).Level);
    }

    [Fact]
    public void Double_click_on_retry_reports_one_failure()
    {
        using var game = TestGame.AtMenu(Trap());
        game.Click(game.StartButton);
        game.WaitFor(game.RetryButton);

        game.Click(game.RetryButton, times: 2);
        game.RunFor(seconds: 4);

        Assert.Single(game.Reports, report => report.Kind == AnalyticsReportKind.LevelFailed);
        // One Standby is from the first menu and one from the retry; a second retry would add a
        // third.
        Assert.Equal(2, game.States.Count(state => state == GameState.Standby));
    }

    [Fact]
    public void A_panel_that_is_shown_again_takes_another_click()
    {
        using var game = TestGame.Running();
        game.RunFor(1);

        game.Resolve<PanelController>().Show(PanelType.Menu);
        game.WaitFor(game.StartButton);
        game.Click(game.StartButton, times: 2);

        // The menu takes one click each time it is shown: the block on the second click has to be
        // lifted when the panel is shown again, but not before.
        Assert.Equal([GameState.Standby, GameState.Play, GameState.Play], game.States);
    }

    /// <summary>
    /// Nothing on this road can stop the player, so it ends in a win with some money collected.
    /// </summary>
    private static Func<LevelPlan> Sprint() => TestGame.Road(length: 20, (5, MoneyTrail(Lane.Middle, count: 3)));

    /// <summary>
    /// The money lies before the pit, so the run fails with something to lose.
    /// </summary>
    private static Func<LevelPlan> Trap() =>
        TestGame.Road(length: 40, (5, MoneyTrail(Lane.Middle, count: 3)), (20, Pit(Lane.Middle)));

    /// <summary>
    /// The amount on the gate serves as a label by which a test can tell which level was built.
    /// </summary>
    private static Func<LevelPlan> WithGate(int amount) => TestGame.Road(length: 40, (20, Gate(Lane.Middle, FireRate(amount))));
}
