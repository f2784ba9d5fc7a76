/*
 * Tries the debug options and the start of the advertising service on a running game. Tests of the
 * hand and the adverts start the whole game, while those of reloading and clearing use a short
 * road with money on it. For these, RunIntoMoney brings a run to its first pick-up, and Describe
 * turns the visible state into strings, so that two menus can be compared.
 */
using Content;
using Content.Levels;
using Content.Templates;
using Core.Integration.Debugging;
using Core.Integration.RecordingHand;
using Core.Services.Advertising;
using Core.Services.Events;

namespace Tests.Content;

public sealed class DebugToolsTests
{
    [Fact]
    public void In_the_whole_game_the_hand_can_be_called_and_never_stands_between_pointer_and_button()
    {
        using var game = new WholeGame();
        game.RunUntil(() => game.Scene.Name == "Level");
        var startButton = new Vector2(540, 700);

        DebugOptions.Current!.CPIHandActive = true;
        DebugOptions.Current.ReloadLevel();
        game.RunFor(2);
        // Looked up before the pointer moves there and brings the glove along, so that the second
        // lookup shows whether the glove gets in the way.
        var button = EventSystem.GraphicAt(startButton);
        game.MovePointer(startButton);

        var glove = game.Find<CPIHand>().animationTransform;
        Assert.True(glove.SceneObject.IsActive);
        Assert.Equal(0, Vector2.Distance(startButton, glove.Position.AsVector2()), 0.01);
        // Without this, two lookups that both found nothing would pass as the same graphic.
        Assert.NotNull(button);
        Assert.Same(button, EventSystem.GraphicAt(startButton));
    }

    [Fact]
    public void Reloading_in_mid_run_drops_the_pick_ups_to_the_last_and_keeps_the_safe()
    {
        using var game = TestGame.AtMenu(RoadWithMoney);
        game.Currency.AddToSafe(CurrencyType.Money, 100);
        RunIntoMoney(game);

        DebugOptions.Current!.ReloadLevel();
        // Arrives after the reload was asked for but before the next menu, and must be lost like
        // the rest.
        game.Currency.AddToCollected(CurrencyType.Money, 1);
        game.WaitForNextMenu();

        Assert.Equal((100, 0), (game.Money.amount, game.Money.collectedAmount));
    }

    [Fact]
    public void Clearing_and_reloading_in_mid_run_gives_the_menu_of_a_first_start()
    {
        using var game = TestGame.AtMenu(RoadWithMoney);
        // Taken before anything is changed, as the state that has to come back.
        string[] firstStart = Describe(game);
        game.Currency.AddToSafe(CurrencyType.Money, 1000);
        game.Upgrades.UpgradeWithCurrency(CurrencyType.Money, IncrementalType.FireRate);
        game.Settings.SetSound(false);
        RunIntoMoney(game);
        DebugOptions.Current!.Level = 7;

        DebugOptions.Current.ClearStorage();
        // Play goes on after the clearing until money has been picked up, so the reload has
        // something to drop.
        game.RunUntil(() => game.Money.collectedAmount > 0, withinSeconds: 30);
        DebugOptions.Current.ReloadLevel();
        game.WaitForNextMenu();

        Assert.Equal(firstStart, Describe(game));
    }

    [Fact]
    public void The_advertising_service_is_started_though_the_game_shows_no_adverts()
    {
        using var game = new WholeGame();

        Assert.NotNull(AdMediationService.Current.StartedWith);
        Assert.IsType<NullAdvertisementManager>(game.Resolve<IAdvertisementManager>());
    }

    /// <summary>
    /// The trail lies in the middle lane, where a run that nobody steers meets it.
    /// </summary>
    private static Func<LevelPlan> RoadWithMoney => TestGame.Road(100, (10, Riches.MoneyTrail(Lane.Middle, count: 8)));

    private static void RunIntoMoney(TestGame game)
    {
        game.Click(game.StartButton);
        game.RunUntil(() => game.Money.collectedAmount > 0, withinSeconds: 30);
    }

    /// <summary>
    /// The sections of the record are classes without an equality of their own, so they are
    /// compared as text. The listener count would give away a handler that the left level had not
    /// removed.
    /// </summary>
    private static string[] Describe(TestGame game) =>
    [
        RecordJson.Write(game.Storage.Data.level),
        RecordJson.Write(game.Storage.Data.settings),
        $"{game.Money.amount} safe, {game.Money.collectedAmount} collected, fire rate {game.Gun.fireRate}",
        $"{game.Events.ListenerCount} listeners, volume {AudioSystem.Current.MasterVolume}",
        .. game.Scene.FindAll<TextLabel>().Select(label => label.Text),
    ];

    private sealed class WholeGame() : TestWorld(folder: null, GameSetup.Start);
}
