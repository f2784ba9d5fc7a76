/*
 * Works the level's interface with clicks and drags and checks the labels, the settings and the
 * game states that follow. AtMenu builds a scene with a camera, a GameManager and the interface,
 * and Start presses the main button; HintShows and MoneyShown read the result from the scene.
 * Tests that pass a folder close one world and open a second on the same folder, to see what was
 * kept. One test goes through the whole game's own start instead.
 */
using Content;
using Content.Interface;
using Content.Tables;
using Core.Presentation.Currency;
using Core.Presentation.Settings;
using Core.Presentation.Upgrades;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Flow;
using Game.Panels;
using Game.Wiring;
using Tests.Support;

namespace Tests.Content;

/// <summary>The level's real interface on the real services, worked through the pointer alone.</summary>
public sealed class LevelInterfaceTests
{
    /// <summary>
    /// Start, retry and the win panel's button are all clicked at this point, so moving one of them
    /// breaks several tests.
    /// </summary>
    private static readonly Vector2 MainButton = new(540, 700);

    /// <summary>
    /// The cards stand 260 apart, and each row must name the card that lies under its x, or the
    /// clicks would buy another upgrade.
    /// </summary>
    [Theory]
    [InlineData(150, IncrementalType.FireRate)]
    [InlineData(410, IncrementalType.Range)]
    [InlineData(670, IncrementalType.Income)]
    [InlineData(930, IncrementalType.Speed)]
    public void A_card_sells_its_upgrade_and_then_gives_one_more_for_free(float x, IncrementalType type)
    {
        using var game = AtMenu();
        var card = game.Scene.FindAll<IncrementalButton>().Single(offer => offer.type == type);
        // Enough for the first level and nothing more: the safe shows 0 at the end.
        game.Currency.AddToSafe(CurrencyType.Money, 150);

        game.Click(new Vector2(x, 280));
        Assert.Equal("FREE", card.priceLabel.Text);
        // The first click takes the free level, which makes 2. The second meets a price of 450
        // with an empty safe and must change nothing.
        game.Click(new Vector2(x, 280), times: 2);

        Assert.Equal(2, game.Upgrades.GetCurrentLevel(type));
        Assert.Equal("450", card.priceLabel.Text);
        Assert.Equal(["0"], MoneyShown<MainMenuPanel>(game));
    }

    [Fact]
    public void In_the_shipped_game_the_title_screen_leads_to_a_menu_whose_numbers_rise_with_an_upgrade()
    {
        using var game = new ShippedGame();
        game.RunUntil(() => game.Scene.FindAll<MainMenuPanel>().Count > 0);
        game.RunFor(1);
        game.Resolve<CurrencyManager>().AddToSafe(CurrencyType.Money, 150);
        var range = game.Find<StatsDock>().Transform.Descendant("Range/Value").Get<TextLabel>();
        // Read after the money has come in but before the click, so the difference belongs to the
        // upgrade alone.
        float before = float.Parse(range.Text);

        game.Click(new Vector2(410, 280));

        Assert.Equal(before + 0.4f, float.Parse(range.Text), tolerance: 0.01f);
    }

    [Fact]
    public void The_switches_work_only_from_the_open_tray_and_show_their_setting_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        Sprite? soundOnIcon;
        // The block disposes the first world before the second opens the folder. SetSound only
        // edits the record in memory, so the restart shows whether it was also saved.
        using (var game = AtMenu(folder))
        {
            var menu = game.Find<SettingsMenu>();
            soundOnIcon = menu.sound.image.Sprite;
            // The tray is still shut, so this click must do nothing; vibration is expected to be
            // on below.
            game.Click(menu.buttonVibration);
            game.Click(menu.buttonToggle);
            game.RunFor(0.5f);
            game.Click(menu.buttonSound);

            Assert.Equal((false, true), (game.Settings.IsSoundEnabled, game.Settings.IsVibrationEnabled));
        }

        using var again = AtMenu(folder);
        // The remembered icon was taken before the click, while the sound was on, so the restarted
        // menu must show a different one.
        Assert.NotSame(soundOnIcon, again.Find<SettingsMenu>().sound.image.Sprite);
    }

    [Fact]
    public void The_drag_hint_outlasts_a_tap_goes_at_the_first_drag_and_never_returns()
    {
        using var folder = new TemporaryFolder();
        using (var game = AtMenu(folder))
        {
            Assert.False(HintShows(game));
            Start(game);
            // Pressed and released in one place, which must not count as a drag.
            game.Click(new Vector2(300, 500));
            Assert.True(HintShows(game));

            game.Press(new Vector2(540, 500));
            // Moves 100 to the side after the press, which makes it a drag.
            game.MovePointer(new Vector2(640, 500));
            Assert.False(HintShows(game));
        }

        using var again = AtMenu(folder);
        Start(again);
        Assert.False(HintShows(again));
    }

    [Fact]
    public void The_win_panel_shows_what_the_run_collected_until_the_screen_has_closed()
    {
        using var game = AtMenu();
        game.Currency.AddToSafe(CurrencyType.Money, 100);
        Start(game);
        game.Currency.AddToCollected(CurrencyType.Money, 35);
        // During the run the safe and the pick-ups are shown as one sum, 100 + 35.
        Assert.Equal(["135"], MoneyShown<GamePanel>(game));

        game.Events.TriggerGameStateChange(GameState.Win);
        game.RunFor(1);
        Assert.Equal(["35", "135"], MoneyShown<WinPanel>(game));
        game.Click(MainButton);
        // No time has run since the click, so the numbers must stand as they were, though the
        // panel is about to close.
        Assert.Equal(["35", "135"], MoneyShown<WinPanel>(game));

        game.RunFor(2);
        Assert.Equal(2, game.Levels.Current);
        // The 35 are in the safe by now, so the menu shows the 135 as its own balance.
        Assert.Equal(["135"], MoneyShown<MainMenuPanel>(game));
    }

    [Fact]
    public void An_undragged_hint_steps_aside_at_the_finish_and_comes_back_next_level()
    {
        // Nothing is dragged in this test, so hiding the hint at the finish must not be taken for
        // the player having learned it.
        using var game = AtMenu();
        Start(game);
        Assert.True(HintShows(game));

        game.Events.TriggerGameStateChange(GameState.Finish);
        game.RunFor(0.5f);
        Assert.False(HintShows(game));

        game.Events.TriggerGameStateChange(GameState.Win);
        game.RunFor(1);
        game.Click(MainButton);
        game.RunFor(2);
        Assert.Equal(2, game.Levels.Current);
        Start(game);

        Assert.True(HintShows(game));
    }

    [Fact]
    public void Retry_lies_where_start_did_and_leads_back_to_the_menu()
    {
        using var game = AtMenu();
        Start(game);
        game.Events.TriggerGameStateChange(GameState.Fail);
        game.RunFor(1);

        game.Click(MainButton);
        game.RunFor(2);

        // The list begins with the first menu's Standby; the last one shows that the click landed
        // on retry.
        Assert.Equal([GameState.Standby, GameState.Play, GameState.Fail, GameState.Standby], game.States);
    }

    [Fact]
    public void The_standing_menu_allocates_nothing()
    {
        using var game = AtMenu();
        // Lets allocations that happen only once take place before the measuring starts.
        game.RunFor(10);

        // The counter covers this thread only and doesn't fall when memory is collected, so equal
        // readings mean that not a byte was allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFor(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The caller owns the world and disposes it. It has already run for a second, so the menu can
    /// be clicked at once.
    /// </summary>
    private static ServicesWorld AtMenu(TemporaryFolder? folder = null)
    {
        var game = ServicesWorld.In(folder, scene =>
        {
            scene.Add("Camera").Add<Camera>();
            scene.Container.Instance<IGameManager>(scene.Add("Flow").Add<GameManager>());
            LevelInterface.AddTo(scene, EraTable.Create());
        });
        game.RunFor(1);
        return game;
    }

    private static void Start(ServicesWorld game)
    {
        game.Click(MainButton);
        game.RunFor(1);
    }

    private static bool HintShows(ServicesWorld game) => game.Find<DragHint>().Hint.IsActive;

    /// <summary>
    /// Only labels below the given panel count, in the order of the search: the win panel gives the
    /// run's pick-ups first, then the total.
    /// </summary>
    private static string[] MoneyShown<TPanel>(ServicesWorld game) where TPanel : Component =>
        [.. game.Find<TPanel>().SceneObject.FindAllBelow<CurrencyLabel>().Select(label => label._text.Text)];

    private sealed class ShippedGame() : TestWorld(folder: null, GameSetup.Start);
}
