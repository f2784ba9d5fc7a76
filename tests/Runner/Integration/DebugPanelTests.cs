/*
 * Clicks through the on-screen debug panel and checks what reaches the saved data, the preferences
 * and the game's own pointer. Every test calls Start first, which switches the panel on through a
 * file in the temporary folder or leaves it off, and Dispose relies on that call. Saved, Panel and
 * Shown look things up at each use, so they keep working after the level has been reloaded.
 */
using Core.Integration.Debugging;
using Core.Services.Composition;
using Core.Services.Events;
using Core.Services.Levels;
using Core.Services.RemoteConfig;
using Core.Services.Settings;
using Core.Services.Storage;

namespace Tests.Runner.Integration;

public sealed class DebugPanelTests : IDisposable
{
    private const string Page = "Backdrop/Page/";

    private readonly TemporaryFolder _folder = new();
    private TestWorld _test = null!;

    private Data Saved => _test.Resolve<IStorage>().Data;

    private Transform Panel => _test.World.Scenes.Lasting.FindAll<DebugPanel>()[0].Transform;

    public void Dispose()
    {
        _test.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_player_sees_nothing_of_it()
    {
        Start(isEnabled: false);

        Assert.Empty(_test.World.Stage.ScreenCanvases);
    }

    [Fact]
    public void Presses_on_the_panel_never_reach_the_game()
    {
        Start(isEnabled: true);
        var besideThePage = new Vector2(540, 1900);
        Assert.True(GameFeelsPress(besideThePage));

        // Order matters: the press on Open is swallowed and also opens the page, so the same point
        // beside it, felt a moment ago, is now covered until Close.
        Assert.False(GameFeelsPress(Panel.Descendant("Open").Position.AsVector2()));
        Assert.False(GameFeelsPress(besideThePage));

        Click(Page + "Title/Close");
        Assert.True(GameFeelsPress(besideThePage));
    }

    [Fact]
    public void Numbers_reach_their_limits_in_a_few_clicks_and_stop_there()
    {
        Start(isEnabled: true);
        Click("Open");

        Click(Page + "Level/Down");
        Assert.Equal(1, Saved.level.current);
        Click(Page + "Level/Step");
        Click(Page + "Level/Up", times: 12);
        Click(Page + "Level/Step");
        // This Down starts from the upper limit, so 99 is one step below it, not the limit.
        Click(Page + "Level/Down");
        Assert.Equal(99, Saved.level.current);

        Click(Page + "Currency/Step", times: 6);
        Click(Page + "Currency/Up", times: 11);
        Assert.Equal(10_000_000, Saved.currency.GetData(CurrencyType.Money).amount);
        Assert.Equal("10,000,000", Shown("Currency"));

        // Another currency shows 0, so the amount above belongs to Money alone.
        Click(Page + "CurrencyType/Down");
        Assert.Equal(("Coin", "0"), (Shown("CurrencyType"), Shown("Currency")));
    }

    [Fact]
    public void Hand_options_are_kept_as_preferences()
    {
        Start(isEnabled: true);
        Click("Open");

        Click(Page + "CPIHandActive/Switch");
        Click(Page + "HandType/Up");
        Click(Page + "TouchDuration/Up", times: 3);
        Click(Page + "TouchScale/Step");
        Click(Page + "TouchScale/Down");

        // Read from the store itself, not from the panel's labels, so a value that was only
        // displayed would fail.
        var stored = Preferences.Current;
        Assert.Equal((1, 1), (stored.GetInt("CPIHandActive"), stored.GetInt("HandType")));
        Assert.Equal((0.1f, 0.7f), (stored.GetFloat("TouchDuration"), stored.GetFloat("TouchScale")));
    }

    [Fact]
    public void Clearing_and_reloading_gives_a_first_start_with_the_page_still_working()
    {
        Start(isEnabled: true);
        var firstScene = _test.Scene;
        Click("Open");
        Click(Page + "Level/Up");
        Click(Page + "Currency/Up");
        Preferences.Current.SetInt("HighScore", 9);
        // Sound is switched off and saved first, so the volume of 1 below proves that the settings
        // were reset along with the level and the money.
        _test.Resolve<SettingsManager>().SetSound(false);
        _test.Resolve<IStorage>().Save();

        Click(Page + "Actions/Clear Storage");
        Click(Page + "Actions/Reload Level");

        Assert.NotSame(firstScene, _test.Scene);
        Assert.Equal(("1", "0"), (Shown("Level"), Shown("Currency")));
        Assert.False(_folder.Has(JsonStorage.FILENAME_DATA));
        Assert.False(Preferences.Current.Has("HighScore"));
        Assert.Equal(1, AudioSystem.Current.MasterVolume);

        // The page outlived the reload, and its click has to land in the new data, counting from
        // 0.
        Click(Page + "Currency/Up");
        Assert.Equal(1, Saved.currency.GetData(CurrencyType.Money).amount);
    }

    private void Start(bool isEnabled)
    {
        // The file has to be there before the world is built on the folder.
        if (isEnabled)
            _folder.Write("debug_panel.json", """{"enabled":true}""");

        _test = new TestWorld(_folder);
        _test.World.Scenes.Register("Level", _ => { });
        _test.World.Start(
            new ProjectInstaller(),
            new LevelSystemInstaller { _type = LevelSystemType.SingleScene },
            new RemoteConfigInstaller(),
            new DebugPanelInstaller());
        DebugOptions.OfferToPanel(() => new DebugPanelLook());
    }

    private void Click(string path, int times = 1) => _test.Click(Panel.Descendant(path), times);

    private string Shown(string option) => Panel.Descendant($"{Page}{option}/Value").Get<TextLabel>().Text;

    private bool GameFeelsPress(Vector2 point)
    {
        _test.Press(point);
        // Read while the press is held, because the release ends it; a press also counts as felt
        // if just the release gets through.
        bool felt = Pointer.Current.IsDown;
        _test.Release();
        return felt || Pointer.Current.WentUp;
    }
}
