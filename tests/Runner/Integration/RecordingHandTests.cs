/*
 * Runs the recording hand in a small scene and checks the glove's visibility, position and scale
 * under pointer input. xUnit builds a new instance for each test case, so `_test` starts fresh and
 * `Dispose` tears it down. One test drives the hand through `ChangeActive`, the other through the
 * static debug options.
 */
using Core.Integration.Debugging;
using Core.Integration.RecordingHand;

namespace Tests.Runner.Integration;

public sealed class RecordingHandTests : IDisposable
{
    private static readonly Vector2 Somewhere = new(300, 900);

    private readonly TestWorld _test = TestWorld.With(scene =>
    {
        var root = scene.Add("Hand");
        root.Add(new CPIHand { animationTransform = root.AddChild("Glove").Transform, touchDuration = 0.5f, touchScale = 0.6f });
    });

    /// <summary>
    /// Looked up on each read, so assertions made after the scene load do not hold on to an earlier
    /// glove.
    /// </summary>
    private Transform Glove => _test.Find<CPIHand>().animationTransform;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Without_debug_options_the_hand_stays_away_until_it_is_called_and_remembers_that()
    {
        _test.Click(Somewhere);
        Assert.Equal((false, Vector3.Zero), (Glove.SceneObject.IsActive, Glove.Position));

        _test.Find<CPIHand>().ChangeActive(true);
        _test.World.Scenes.Load("Test");
        _test.Tick();
        _test.Press(Somewhere);
        Assert.Equal((true, new Vector3(Somewhere, 0)), (Glove.SceneObject.IsActive, Glove.Position));

        _test.Find<CPIHand>().ChangeActive(false);
        Assert.Equal((false, 0.6f), (Glove.SceneObject.IsActive, Glove.LocalScale.X));
    }

    [Theory]
    [InlineData(CPIHandType.Touch, 0.85f, 0.8f)]
    [InlineData(CPIHandType.Click, 0.8f, 1)]
    public void The_hand_plays_the_animation_chosen_on_the_debug_page(CPIHandType type, float halfWay, float whileHeld)
    {
        DebugOptions.OfferToPanel(() => new DebugPanelLook());
        var options = DebugOptions.Current!;
        (options.CPIHandActive, options.HandType, options.TouchDuration) = (true, type, 0.2f);

        // With a duration of 0.2, Touch has covered three quarters of its way from 1 to 0.8 here,
        // which gives 0.85. The resting 0.8 differs from the scene's 0.6.
        _test.Press(Somewhere);
        _test.Tick(5);
        Assert.Equal(halfWay, Glove.LocalScale.X, 1e-3);

        _test.RunFor(1);
        Assert.Equal(whileHeld, Glove.LocalScale.X, 1e-3);

        _test.Release();
        _test.RunFor(0.2f);
        Assert.Equal(Vector3.One, Glove.LocalScale);
    }
}
