/*
 * Checks the change from one scene to another, asked for directly or in the background, and what
 * survives it. The constructor registers a scene with two witnesses that write into _story, and
 * each test begins in the scene named "Test". A load only notes the request, and the change is
 * made in a later part of a tick.
 */
namespace Tests.Engine.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();
    private readonly List<string> _story = [];

    /// <summary>
    /// Registered by path but loaded as "Next", so the name is the path without its folder and
    /// extension.
    /// </summary>
    public SceneLoadingTests() => Scenes.Register("Scenes/Next.scene", scene =>
    {
        scene.Add("A").Add(new Witness { Story = _story });
        scene.Add("B").Add(new Witness { Story = _story });
    });

    private SceneList Scenes => _test.World.Scenes;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_load_closes_the_old_scene_injects_all_of_the_new_one_creates_it_and_says_so()
    {
        SceneObject.Create("Old").Add<Witness>().On("destroyed", () => _story.Add("old scene gone"));
        Scenes.Loaded += scene => _story.Add($"loaded {scene.Name}");

        Scenes.Load("Next");
        // The old scene is still there until the tick has run.
        Assert.Equal("Test", _test.Scene.Name);
        _test.Tick();

        Assert.Equal(
            ["old scene gone", "A: injected", "B: injected", "A: created", "A: enabled", "B: created", "B: enabled",
                "loaded Next"],
            _story);
    }

    [Fact]
    public void Only_what_is_kept_across_scenes_lives_on_with_its_tweens()
    {
        var (kept, left) = (SceneObject.Create("Parent").AddChild("Kept"), SceneObject.Create("Left"));
        // Its parent is not kept, so the object has to survive without it.
        kept.KeepAcrossScenes();
        kept.Transform.MoveXTo(5, 0.5f);
        bool calledBack = false;
        left.Transform.MoveXTo(5, 0.5f).WhenDone(() => calledBack = true);
        // This timer belongs to no object and still has to end with the scene.
        Tween.Later(0.5f, () => calledBack = true);
        // This one is started while the old scene is being taken down, so clearing the tweens
        // before that point would let it through.
        left.Add<Witness>().On("destroyed", () => Tween.Later(0, () => calledBack = true));

        Scenes.Load("Next");
        _test.RunFor(1);

        Assert.Equal((true, 5), (kept.IsAlive, kept.Transform.Position.X));
        Assert.False(left.IsAlive || calledBack);
        Assert.Equal(0, _test.World.Tweens.Count);
    }

    [Fact]
    public void A_background_load_shows_full_progress_for_one_frame()
    {
        var load = Scenes.LoadInBackground("Next");
        var seen = new List<float>();
        // The bar sees 0 in the first frame and 1 in the second. It then goes with its scene, so
        // the remaining ticks add nothing.
        SceneObject.Create("Bar").Add<Witness>().On("frame", () => seen.Add(load.Progress));

        _test.Tick(5);

        Assert.Equal([0, 1], seen);
        Assert.Equal("Next", _test.Scene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_an_error_and_changes_nothing()
    {
        Scenes.Load("Nowhere");
        var load = Scenes.LoadInBackground("Nowhere");
        _test.Tick(3);

        // Each of the two calls logs one error, and the background load stays at 0 instead of
        // throwing or finishing.
        Assert.Equal(("Test", 0), (_test.Scene.Name, load.Progress));
        Assert.Equal([LogLevel.Error, LogLevel.Error], _test.Logged.Select(entry => entry.Level));
    }

    [Fact]
    public void A_listener_that_fails_at_a_load_is_logged_and_the_game_goes_on()
    {
        Scenes.Loaded += _ => throw new FormatException();

        Scenes.Load("Next");
        // The first tick makes the change and meets the exception. The second shows that the new
        // scene still gets its frames.
        _test.Tick(2);

        Assert.Single(_test.TakeExceptions());
        Assert.Contains("A: frame", _story);
    }
}
