/*
 * Builds a five-step finish ladder from a hidden template and sends visitors through it to check
 * labels, colours, events and the stored best score. `NewLadder` returns a controller outside any
 * scene, so a test can change its settings or generate steps before `ServicesWorld` takes it in.
 * The steps are looked up after a tick, once the ladder has come to life.
 */
using Core.Interaction.FinishLadder;
using Core.Services.Score;

namespace Tests.Runner.Interaction;

public sealed class FinishLadderTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The moments at which steps may be generated; the outcome has to be the same for all four.
    /// The copied case also needs a ladder's references to its steps to survive `Copy`.
    /// </summary>
    public enum Layout
    {
        WhenCreated,
        AheadOfTime,
        AheadOfTimeAndCopied,
        AgainWhileLive,
    }

    [Theory]
    [InlineData(Layout.WhenCreated)]
    [InlineData(Layout.AheadOfTime)]
    [InlineData(Layout.AheadOfTimeAndCopied)]
    [InlineData(Layout.AgainWhileLive)]
    public void Climbing_the_ladder_lights_each_step_once_and_raises_the_best_step(Layout layout)
    {
        var authored = NewLadder();
        if (layout is Layout.AheadOfTime or Layout.AheadOfTimeAndCopied)
            authored.GenerateSteps();
        using var test = ServicesWorld.With(scene =>
            scene.Add(layout == Layout.AheadOfTimeAndCopied ? authored.SceneObject.Copy() : authored.SceneObject));
        var ladder = test.Find<FinishMultipliersController>();
        // Generating again has to replace the steps, not append to them, or the five expected
        // labels would double.
        if (layout == Layout.AgainWhileLive)
            ladder.GenerateSteps();
        test.Tick();
        var steps = test.Scene.FindAll<FinishMultiplierStep>();
        var reached = new List<float>();
        ladder.OnStepActivated += step => reached.Add(step.Multiplier);
        var player = test.Visitor();

        // "Bullet" is not among the tags to activate, so step 4 keeps its default colour and
        // raises no event.
        test.PassThrough(test.Visitor("Bullet"), steps[4].Transform.Position);
        // The return to step 1 must neither report it again nor lower the best score of 2.
        foreach (int index in (int[])[0, 1, 2, 1])
            test.PassThrough(player, steps[index].Transform.Position);

        // Five steps of height 3 give 15; the width of 8 is kept.
        Assert.Equal(new Vector2(8, 15), ladder._canvas.Size);
        Assert.Equal(["x1", "x1.5", "x2", "x2.5", "x3"], steps.Select(step => step._text.Text));
        // Colours repeat by index: the single active Green serves steps 0 to 2, while Red and Blue
        // alternate, so step 3 is Blue and step 4 Red.
        Assert.Equal([Green, Green, Green, Blue, Red], steps.Select(step => step._background.Color));
        Assert.Equal([1, 1.5f, 2], reached);
        Assert.Equal(2, test.Resolve<IScoreManager>().GetHighScore());
    }

    /// <summary>
    /// Indices run from 0 to 4, so a best of 4 marks the last step and 5 lies past the end. A best
    /// of 0 marks nothing, although a step 0 exists.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new int[0])]
    public void The_best_step_so_far_is_marked_if_the_ladder_has_it(int best, int[] marked)
    {
        using var test = ServicesWorld.With(scene => scene.Add(NewLadder().SceneObject));
        test.Resolve<IScoreManager>().SetHighScore(best);

        test.Tick();

        var steps = test.Scene.FindAll<FinishMultiplierStep>();
        Assert.Equal(marked, steps.Where(step => step._containerHighScore.IsActive).Select(step => step.index));
    }

    [Fact]
    public void A_ladder_of_no_steps_comes_to_life_without_colours()
    {
        // Empty colour lists are accepted here because there is no step to colour; with steps to
        // build they raise an exception, as the next test shows.
        var ladder = NewLadder();
        (ladder._stepCount, ladder._stepDefaultColors, ladder._stepActiveColors) = (0, [], []);
        using var test = ServicesWorld.With(scene => scene.Add(ladder.SceneObject));

        test.Tick();

        Assert.Equal(0, ladder._container.ChildCount);
        Assert.Equal(new Vector2(8, 0), ladder._canvas.Size);
    }

    [Fact]
    public void A_ladder_without_colours_says_which_setting_is_empty_and_keeps_the_steps_it_had()
    {
        var ladder = NewLadder();
        ladder.GenerateSteps();
        ladder._stepActiveColors = [];

        Assert.Contains("_stepActiveColors", Assert.Throws<InvalidOperationException>(ladder.GenerateSteps).Message);
        // The colours are checked before the old steps are removed, so a failed call leaves all
        // five in place.
        Assert.Equal(5, ladder._container.ChildCount);
    }

    private static FinishMultipliersController NewLadder()
    {
        // The template has a root of its own, so the container's child count covers generated
        // steps only. It is hidden and its collider is off, so a generated step has to be switched
        // on before it can be touched.
        var step = new SceneObject("Step").Hidden();
        step.Add(new UiRect { Size = new Vector2(8, 3) });
        step.Add(new BoxCollider { Enabled = false });

        var ladder = new SceneObject("Ladder");
        ladder.Add(new LayoutGroup { IsVertical = true });
        return ladder.Add(new FinishMultipliersController
        {
            _stepTemplate = step.Add(new FinishMultiplierStep
            {
                _background = step.AddGraphic<Image>(),
                _text = step.AddGraphic<TextLabel>(),
                _containerHighScore = step.AddChild("Best").Hidden(),
            }),
            _canvas = ladder.Add(new UiRect { Size = new Vector2(8, 1) }),
            _container = ladder.Transform,
            _stepCount = 5,
            _stepHeight = 3,
            _stepMultiplierFormat = "x{0}",
            _stepMultiplierStart = 1,
            _stepMultiplierIncrement = 0.5f,
            _stepTagsToActivate = ["Player"],
            _stepDefaultColors = [Red, Blue],
            _stepActiveColors = [Green],
        });
    }
}
