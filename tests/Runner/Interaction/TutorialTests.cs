/*
 * Drives tutorial phases through a services world and checks which hints are on show. A phase gets
 * two scene roots that share its name: a hidden hint, which the tutorial shows while the phase
 * runs, and a hidden "Did" object, whose activation fulfils the phase. Play raises the Play state,
 * Obey activates such an object, and both then tick so that the manager can react before Hints
 * reads the scene. Completion is kept in the world's storage, so a test can set it in advance or
 * hand it to a second world through a shared folder.
 */
using Core.Interaction.Tutorials;
using Core.Services.Events;

namespace Tests.Runner.Interaction;

public sealed class TutorialTests
{
    [Fact]
    public void Phases_run_in_order_and_a_finished_one_stays_finished_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        using (var first = ServicesWorld.In(folder, ThreePhases))
        {
            // With B switched off, the first run goes from A straight to C and leaves B unfinished
            // for the second world to pick up.
            first.Find<TutorialManager>().phases[1].active = false;
            first.Tick();
            // A tick alone shows no hint, because the phases wait for the Play state unless
            // startWithStart is set.
            Assert.Empty(Hints(first));

            Play(first);
            Assert.Equal(["A"], Hints(first));

            Obey(first, "A");
            Assert.Equal(["C"], Hints(first));
        }

        // The first world is disposed by now and both use the same folder, so this one starts from
        // the saved completion of A. ThreePhases builds B afresh and active, which is why B comes
        // up here and not C.
        using var second = ServicesWorld.In(folder, ThreePhases);
        Play(second);
        Assert.Equal(["B"], Hints(second));

        Obey(second, "B");
        Obey(second, "C");
        Assert.Empty(Hints(second));
        // The index ends one past the last phase, which is index 2.
        Assert.Equal(3, second.Find<TutorialManager>().PhaseIndex);
        Assert.Equal(
            [("A", true), ("B", true), ("C", true)], second.Storage.Data.tutorials.tutorials.Select(t => (t.id, t.complete)));
    }

    [Fact]
    public void A_later_phase_that_was_finished_before_is_passed_over()
    {
        using var test = ServicesWorld.With(ThreePhases);
        // Set before Play, so finishing A has to move the manager from phase 0 directly to phase
        // 2.
        test.Storage.Data.tutorials.GetTutorial("B")!.complete = true;

        Play(test);
        Obey(test, "A");

        Assert.Equal(["C"], Hints(test));
    }

    /// <summary>
    /// The limit is inclusive: a maxLevel of 1 starts on level 1 but not on level 2. A maxLevel of
    /// 0 sets no limit, so level 9 still starts.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 9, true)]
    public void A_tutorial_may_start_with_the_scene_but_only_up_to_its_last_level(int maxLevel, int level, bool starts)
    {
        using var test = ServicesWorld.With(scene => AddManager(scene, Phase(scene, "A")));
        var manager = test.Find<TutorialManager>();
        (manager.maxLevel, manager.startWithStart, test.Storage.Data.level.current) = (maxLevel, true, level);

        // No Play event is raised here, so startWithStart alone must bring the hint up, and it has
        // to be set before this first tick.
        test.Tick();

        Assert.Equal(starts ? ["A"] : [], Hints(test));
    }

    [Fact]
    public void A_handler_runs_its_steps_in_turn_and_one_with_none_left_holds_nobody_up()
    {
        using var test = ServicesWorld.With(scene =>
        {
            // One step is complete and the other inactive, and a handler passes over both kinds.
            // That leaves the first handler with nothing to do, so the manager goes on to the
            // second, which moves from S1 to S2 across the inactive step.
            var (done, skipped) = (Step(scene, "Done"), Step(scene, "Skipped"));
            (done.complete, skipped.active) = (true, false);
            var empty = scene.Add("Empty").Add(new SubTutorialHandler { phases = [done] });
            var steps = scene.Add("Steps")
                .Add(new SubTutorialHandler { phases = [Step(scene, "S1"), skipped, Step(scene, "S2")] });
            AddManager(scene, empty, steps, Phase(scene, "Last"));
        });

        Play(test);
        Assert.Equal(["S1"], Hints(test));

        Obey(test, "S1");
        Assert.Equal(["S2"], Hints(test));

        Obey(test, "S2");
        Assert.Equal(["Last"], Hints(test));
    }

    private static void ThreePhases(Scene scene) => AddManager(scene, Phase(scene, "A"), Phase(scene, "B"), Phase(scene, "C"));

    private static void AddManager(Scene scene, params Tutorial[] phases) =>
        scene.Add("Tutorial").Add(new TutorialManager { phases = [.. phases] });

    /// <summary>
    /// The nested braces set the name on the id object the sample already holds; they do not assign
    /// a new one. The name also links the phase to its hint and its deed.
    /// </summary>
    private static TutorialSample Phase(Scene scene, string name) => scene.Add("Phase").Add(
        new TutorialSample { id = { id = name }, indicator = Hint(scene, name), conditionObject = Deed(scene, name) });

    private static SubTutorialSample Step(Scene scene, string name) =>
        scene.Add("Step").Add(new SubTutorialSample { indicator = Hint(scene, name), conditionObject = Deed(scene, name) });

    private static SceneObject Hint(Scene scene, string name) => scene.Add(new SceneObject(name) { Tag = "Hint" }).Hidden();

    private static SceneObject Deed(Scene scene, string name) => scene.Add($"Did {name}").Hidden();

    /// <summary>
    /// Looks at scene roots only, so a hint placed under a parent would be missed. The names come
    /// in root order, which is the order the phases were added.
    /// </summary>
    private static List<string> Hints(TestWorld test) =>
        [.. test.Scene.Roots.Where(root => root is { Tag: "Hint", IsActive: true }).Select(root => root.Name)];

    private static void Play(ServicesWorld test)
    {
        test.Events.TriggerGameStateChange(GameState.Play);
        test.Tick(3);
    }

    private static void Obey(TestWorld test, string hint)
    {
        // Single throws when no root or more than one has the name, so phase and step names must
        // be unique within a scene.
        test.Scene.Roots.Single(root => root.Name == $"Did {hint}").SetActive(true);
        test.Tick(3);
    }
}
