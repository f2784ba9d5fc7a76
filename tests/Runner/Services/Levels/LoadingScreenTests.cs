/*
 * Checks the way from one scene to another, with and without the loading screen. The constructor
 * registers the loading scene first, so each test begins there with a SceneLoader at work.
 * SceneTransition holds the previous and current scene in static members, and a request made
 * through Load takes effect at a later tick.
 */
using Core.Services.Levels;

namespace Tests.Runner.Services.Levels;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly ServicesWorld _game = new();

    public LoadingScreenTests()
    {
        _game.World.Scenes.Register("LoadingScene", scene => scene.Add("Loader").Add(new SceneLoader
        {
            progressBar = scene.Add("Bar").Add(new Image { FillAmount = 0 }),
            textLoading = scene.Add("Text").Add<TextLabel>(),
        }));
        _game.World.Scenes.Register("Level", _ => { });
        _game.World.Scenes.Register("Shop", _ => { });
        _game.Start();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void At_the_start_the_bar_fills_the_dots_grow_and_the_players_level_opens()
    {
        var (bar, label) = (_game.Find<Image>(), _game.Find<TextLabel>());
        var texts = new List<string>();
        // The text is collected after every tick, because the dots change while the bar fills and
        // a single reading would miss them.
        for (int i = 0; i < 90; i++)
        {
            _game.Tick();
            texts.Add(label.Text);
        }

        // The ninetieth text is left out of the comparison, which covers the first three forms.
        // The bar stands at 0.85 after all ninety ticks and is full once the level is open.
        Assert.Equal(["Loading", "Loading.", "Loading.."], texts.Take(89).Distinct());
        Assert.Equal(("LoadingScene", 0.85f), (_game.Scene.Name, bar.FillAmount));

        _game.RunUntil(() => _game.Scene.Name == "Level", withinSeconds: 0.1f);
        Assert.Equal(1, bar.FillAmount);
        // The level was opened by the loading screen's own start and not by a request, so no
        // current scene is recorded.
        Assert.Null(SceneTransition.CurrentScene);
    }

    [Fact]
    public void A_request_goes_straight_to_its_scene_unless_it_asks_for_the_loading_screen()
    {
        SceneTransition.Load("Level");
        _game.Tick();
        Assert.Equal("Level", _game.Scene.Name);

        SceneTransition.Load("Shop", useLoadingScene: true);
        _game.Tick();
        Assert.Equal("LoadingScene", _game.Scene.Name);

        _game.RunUntil(() => _game.Scene.Name == "Shop", withinSeconds: 0.3f);
        Assert.Equal(("Level", "Shop"), (SceneTransition.PreviousScene?.Name, SceneTransition.CurrentScene?.Name));
    }

    [Fact]
    public void No_tween_calls_back_once_another_scene_is_asked_for()
    {
        bool calledBack = false;
        // With no delay the call would be due during the ticks below, so it stays out only if
        // asking for a scene cancels it.
        Tween.Later(0, () => calledBack = true);

        SceneTransition.Load("Shop");
        _game.Tick(2);

        Assert.False(calledBack);
    }
}
