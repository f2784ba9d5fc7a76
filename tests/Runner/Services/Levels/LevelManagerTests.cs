/*
 * Checks which level follows which under the three kinds of level manager: one scene per level, a
 * single scene loaded again, and templates copied into a level scene. LoadNext or Reload makes a
 * request, and the scene changes at the following Tick, so the tests pair the two calls. The draw
 * of later levels depends on the saved queue and seed, which is why some tests keep one temporary
 * folder across several worlds.
 */
using Core.Services.Events;
using Core.Services.Levels;

namespace Tests.Runner.Services.Levels;

public sealed class LevelManagerTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Levels_come_in_order_once_and_then_in_shuffled_rounds_that_skip_the_one_just_played()
    {
        using var game = new ServicesWorld().WithLevelScenes(5);

        Assert.Equal([2, 3, 4, 5], PlayOn(game, 4));
        // Play starts at level 1, so four steps reach the last of the five scenes. The seed grows
        // by one with each step: 12345 + 4 = 12349.
        Assert.Equal((5, 5, 12349), (game.Saved.level.current, game.Saved.level.index, game.Saved.level.queueSeed));

        var secondRound = PlayOn(game, 4);
        // A round has four levels because level 5 was just played. The order is random, so the
        // lists are compared sorted.
        Assert.Equal([1, 2, 3, 4], secondRound.Order());
        // The third round leaves out whichever level ended the second. Twelve steps from level 1
        // then give 13, as Current goes on counting while Index stays within 1 to 5.
        Assert.Equal(Enumerable.Range(1, 5).Except([secondRound[^1]]), PlayOn(game, 4).Order());
        Assert.Equal(13, game.Levels.Current);
    }

    [Fact]
    public void Restarting_the_game_does_not_change_the_draw_and_early_levels_stay_out_of_it()
    {
        List<int> inOneGo, withRestarts = [];
        using (var game = new ServicesWorld().WithLevelScenes(6, randomStartLevel: 3))
            inOneGo = PlayOn(game, 15);

        for (int i = 0; i < 15; i++)
        {
            // Every step gets a new world on the same folder. Disposing of the world saves the
            // queue and seed, and the next one takes up the draw from there.
            using var game = new ServicesWorld(_folder).WithLevelScenes(6, randomStartLevel: 3);
            withRestarts.AddRange(PlayOn(game, 1));
        }

        Assert.Equal(inOneGo, withRestarts);
        // The first step is level 2, still part of the ordered run, so it is skipped. The rest of
        // that run and the draws lie between the start level 3 and the last scene 6.
        Assert.All(inOneGo.Skip(1), level => Assert.InRange(level, 3, 6));
    }

    /// <summary>
    /// The first three cases leave nothing else to draw, so the level just played returns: there is
    /// one scene, the draw starts at the last scene, or it starts beyond it. A saved queue is
    /// followed even when it repeats the last level, and its numbers outside 1 to 3 are passed
    /// over. In the last case current is 1, so level 2 is still due in order and the index and
    /// queue don't count.
    /// </summary>
    [Theory]
    [InlineData(1, 1, """{"current":4,"index":1}""", 1)]
    [InlineData(3, 3, """{"current":4,"index":3}""", 3)]
    [InlineData(3, 9, """{"current":4,"index":2}""", 2)]
    [InlineData(3, 1, """{"current":4,"index":2,"queue":[2]}""", 2)]
    [InlineData(3, 1, """{"current":4,"index":1,"queue":[8,0,3,-1]}""", 3)]
    [InlineData(3, 1, """{"current":1,"index":3,"queue":[1]}""", 2)]
    public void There_is_always_a_next_level(int count, int randomStartLevel, string saved, int next)
    {
        using var game = new ServicesWorld(_folder.WithSave($$"""{"level":{{saved}}}""")).WithLevelScenes(count, randomStartLevel);

        Assert.Equal([next], PlayOn(game, 1));
    }

    [Fact]
    public void A_level_beyond_the_last_is_refused_and_a_saved_one_gives_way_to_the_first()
    {
        using var game = new ServicesWorld(_folder.WithDebugPanel().WithSave("""{"level":{"index":7}}""")).WithLevelScenes(3);

        game.Levels.Load(4);
        // The tick gives a wrongly accepted request the chance to open a scene. Staying on Start
        // shows that nothing was requested.
        game.Tick();
        Assert.Equal("Start", game.Scene.Name);
        Assert.Equal(["[QOV][LevelManager]: Level not exits: 4"], game.Lines(LogLevel.Error));

        // The saved index 7 has no scene among the three, so reloading opens level 1.
        game.Levels.Reload();
        game.Tick();
        Assert.Equal("Level 1", game.Scene.Name);
    }

    [Fact]
    public void A_single_scene_is_loaded_again_under_the_next_number()
    {
        using var game = ServicesWorld.With(scene => scene.Add(Label(isCapitalized: false)).AddChild(Label(isCapitalized: true)));

        game.Levels.LoadNext();
        game.Tick(2);

        Assert.Equal(["Level 2", "LEVEL 2"], game.Scene.FindAll<TextLabel>().Select(label => label.Text));
        // The number goes up while the index stays at 1, and the seed keeps its starting value
        // because nothing is drawn.
        Assert.Equal((2, 1, 12345), (game.Saved.level.current, game.Saved.level.index, game.Saved.level.queueSeed));

        static SceneObject Label(bool isCapitalized)
        {
            var label = new SceneObject("Label");
            label.Add(new LevelLabel { _label = label.Add<TextLabel>(), _isCapitalized = isCapitalized });
            return label;
        }
    }

    [Fact]
    public void A_level_template_is_copied_into_the_level_scene_and_no_other()
    {
        using var game = new ServicesWorld();
        // The world opens on the scene registered first. Its name also begins with "Level", so the
        // empty scene below shows that such a beginning isn't enough to receive a template.
        game.World.Scenes.Register("Level select", _ => { });
        game.World.Scenes.Register("Level", _ => { });
        game.LevelSystem._type = LevelSystemType.Template;
        game.LevelSystem._templateBasedSettings.levels = [Course("Meadow"), Course("Desert")];
        game.Start();
        Assert.Empty(game.Scene.Roots);

        game.Levels.LoadNext();
        game.Tick();

        // Level 2 takes the second template in the list.
        Assert.Equal("Desert", Assert.Single(game.Scene.Roots).Name);
        Assert.True(game.Find<CourseRoot>().HadServicesWhenInitialised);

        static Template Course(string name) => new(() => new SceneObject(name).Add<CourseRoot>().SceneObject);
    }

    [Fact]
    public void The_game_does_not_start_without_a_kind_of_level_manager()
    {
        using var game = new ServicesWorld();
        game.LevelSystem._type = LevelSystemType.Undefined;

        Assert.Throws<ArgumentOutOfRangeException>(() => game.Start());
    }

    /// <summary>
    /// The collection expression runs the lazy Select to its end, so all the levels have been
    /// played when the list is returned. Each step checks the scene name against the index, so a
    /// wrong scene fails at the step that opened it.
    /// </summary>
    private static List<int> PlayOn(ServicesWorld game, int levels) => [.. Enumerable.Range(0, levels).Select(_ =>
    {
        game.Levels.LoadNext();
        game.Tick();
        Assert.Equal($"Level {game.Levels.Index}", game.Scene.Name);
        return game.Levels.Index;
    })];

    private sealed class CourseRoot : LevelTemplateController
    {
        /// <summary>
        /// Stays null unless the container fills it, which lets OnInitialize record whether
        /// injection came first.
        /// </summary>
        [Inject] private readonly EventManager? _events = null;

        public bool HadServicesWhenInitialised { get; private set; }

        protected override void OnInitialize() => HadServicesWhenInitialised = _events is not null;
    }
}
