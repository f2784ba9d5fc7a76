/*
 * Plays whole levels through the flow, with panels, transition, currency and save file working
 * together. BuildLevel sets up the scene, Raise sends a game state and waits for it to take
 * effect, and PanelsUp tells which panels are active. Winning and losing are each followed through
 * the reload into the next attempt. Two further tests cover a road trigger and a watcher that logs
 * durations, both of which depend only on the state events.
 */
using Core.Services.Events;
using Core.Services.Flow;
using Core.Services.Panels;
using Core.Services.Sound;
using Core.Services.Storage;
using Core.Services.Transition;
using Tests.Runner.Services.Panels;
using Tests.Runner.Services.Transition;

namespace Tests.Runner.Services.Flow;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_won_level_banks_its_money_and_leads_to_the_next()
    {
        using var game = ServicesWorld.With(BuildLevel);
        // Compared again at the end: a subscription left behind by the old level, or one missing
        // in the new, would change the count.
        int listeners = game.Events.ListenerCount;
        game.RunFor(1);
        Assert.Equal([PanelType.Menu], PanelsUp(game));
        Assert.False(game.Find<TransitionImageController>().mask.SceneObject.IsActive);

        Raise(game, GameState.Play);
        Assert.Equal([PanelType.Game], PanelsUp(game));
        game.Currency.AddToCollected(CurrencyType.Money, 30);
        Raise(game, GameState.Finish);
        // Finish alone changes no panel; the game panel stays until the win arrives.
        Assert.Equal([PanelType.Game], PanelsUp(game));
        Raise(game, GameState.Win);
        Assert.Equal([PanelType.Win], PanelsUp(game));
        Assert.Equal([AudioClipType.WinViewShowed], game.Sounds);

        game.Find<IGameManager>().NextLevel();
        // The money is saved as soon as the next level is asked for, while the saved level is
        // still 1. The level number follows during the two seconds after it.
        Assert.Equal([30, 0, 0], game.Saved.currency.currencies.Select(entry => entry.amount));
        Assert.Equal(1, game.Saved.level.current);

        game.RunFor(2);
        Assert.Equal(2, game.Saved.level.current);
        Assert.Equal([PanelType.Menu], PanelsUp(game));
        // The second Standby comes from the level that was loaded, and no state may be repeated in
        // between.
        Assert.Equal([GameState.Standby, GameState.Play, GameState.Finish, GameState.Win, GameState.Standby], game.States);
        Assert.Equal(listeners, game.Events.ListenerCount);
    }

    [Fact]
    public void A_lost_level_drops_its_money_and_is_played_again()
    {
        using var game = ServicesWorld.With(BuildLevel);
        game.Tick();
        game.Currency.AddToSafe(CurrencyType.Money, 100);
        Raise(game, GameState.Play);
        game.Currency.AddToCollected(CurrencyType.Money, 30);
        Raise(game, GameState.Fail);
        Assert.Equal([PanelType.Fail], PanelsUp(game));

        game.Find<IGameManager>().RestartLevel();
        game.RunFor(2);

        Assert.Equal([PanelType.Menu], PanelsUp(game));
        // The level is still 1, the 100 in the safe remain and the 30 collected are gone. Since
        // nothing was banked, no save file exists either.
        Assert.Equal((1, 100, 0), (game.Levels.Current, game.Money.amount, game.Money.collectedAmount));
        Assert.False(game.Folder.Has(JsonStorage.FILENAME_DATA));
    }

    /// <summary>
    /// With 0 ticks both requests fall in the same frame; with 10 the second comes while the first
    /// is still being carried out. Either way the level goes from 1 to 2 and the 30 are paid once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void Asking_twice_for_the_next_level_advances_one_and_pays_once(int ticksBetween)
    {
        using var game = ServicesWorld.With(BuildLevel);
        game.Tick();
        game.Currency.AddToCollected(CurrencyType.Money, 30);
        var flow = game.Find<IGameManager>();

        flow.NextLevel();
        game.Tick(ticksBetween);
        flow.NextLevel();
        game.RunFor(4);

        Assert.Equal((2, 30), (game.Saved.level.current, game.Money.amount));
    }

    [Fact]
    public void A_trigger_on_the_road_fires_once_and_only_for_the_character()
    {
        using var game = ServicesWorld.With(scene =>
            scene.Add("Trigger").Add<BoxCollider>()
                .SceneObject.Add(new GameStateTrigger { _stateToTrigger = GameState.MidScene }));

        // The numbers are running totals. The untagged visitor must neither fire the trigger nor
        // use it up, the first player fires it, and the second finds it spent.
        foreach (var (tag, expected) in new[] { ("", 0), ("Player", 1), ("Player", 1) })
        {
            var visitor = SceneObject.Create("Visitor");
            visitor.Tag = tag;
            visitor.Add<RigidBody>();
            visitor.Add<SphereCollider>();
            game.Tick(2);
            Assert.Equal(Enumerable.Repeat(GameState.MidScene, expected), game.States);
        }
    }

    [Fact]
    public void The_watcher_logs_a_run_at_the_finish_and_at_the_win_until_it_is_disposed()
    {
        using var folder = new TemporaryFolder().WithDebugPanel();
        using var game = ServicesWorld.In(folder);

        using (new LevelDurationWatcher(game.Events))
            Array.ForEach([GameState.Play, GameState.Finish, GameState.Win], game.Events.TriggerGameStateChange);
        // This win comes after the watcher is disposed. Assert.Collection demands exactly two
        // lines, so a third one would fail the test.
        game.Events.TriggerGameStateChange(GameState.Win);

        Assert.Collection(
            game.Lines(LogLevel.Info).Where(line => line.Contains("[LevelDurationWatcher]")),
            line => Assert.Matches(@"Start to Finish Duration: [\d.]+s$", line),
            line => Assert.Matches(@"Start to Win Duration: [\d.]+s$", line));
    }

    private static void BuildLevel(Scene scene)
    {
        var transition = TransitionTests.AddTransition(scene);
        // One recording panel is made for each panel type, so a panel opened by mistake is seen as
        // well.
        var panels = scene.Add("Panels").Add(new PanelController
        {
            _panels = [.. Enum.GetValues<PanelType>()
                .Select(type => new PanelTypePair { type = type, panel = RecordingPanel.AddTo(scene) })],
        });
        scene.Add("Flow").Add<PlainFlow>();
        scene.Install(new InlineInstaller(container =>
        {
            container.Instance(transition);
            container.Instance(panels);
        }));
    }

    /// <summary>
    /// The second of running time lets panels and transitions settle, so callers can check them at
    /// once. The assertion confirms that the flow itself took over the state.
    /// </summary>
    private static void Raise(ServicesWorld game, GameState state)
    {
        game.Events.TriggerGameStateChange(state);
        game.RunFor(1);
        Assert.Equal(state, game.Find<IGameManager>().gameState);
    }

    /// <summary>
    /// The controller is looked up at each call, so after a reload the current level's panels are
    /// examined. Results follow the order of the panel list.
    /// </summary>
    private static IEnumerable<PanelType> PanelsUp(ServicesWorld game) =>
        game.Find<PanelController>()._panels.Where(pair => pair.panel.SceneObject.IsActive).Select(pair => pair.type);

    /// <summary>
    /// Adds nothing of its own, so the tests exercise the behaviour that IGameManager itself
    /// carries.
    /// </summary>
    private sealed class PlainFlow : IGameManager;
}
