/*
 * Checks the swerve inputs, which turn a held drag into a share of the screen, and the controller
 * that recognises swipes. The swerve test installs a touch module and reads values after each
 * pointer step; the swipe tests use the `Swipe` helper and collect what `OnSwipe` reports.
 */
using Core.Interaction.InputModules;
using Core.Interaction.Swerve;

namespace Tests.Runner.Interaction;

public sealed class SwerveTests
{
    private static readonly Vector2 Start = new(500, 800);

    /// <summary>
    /// Shares are taken of a width of 1080: -54 gives -0.05 and 540 gives 0.5, while -2000 is held
    /// at -1. At rest the delta kind falls to 0 and the distance kind keeps its share.
    /// </summary>
    [Theory]
    [InlineData(typeof(SwerveInputDelta), -54, -0.05f, 0)]
    [InlineData(typeof(SwerveInputDistance), 540, 0.5f, 0.5f)]
    [InlineData(typeof(SwerveInputDistance), -2000, -1, -1)]
    public void A_held_drag_swerves_by_its_share_of_the_screen(Type kind, float pixels, float whileMoving, float whileResting)
    {
        var swerve = (SwerveInput)Activator.CreateInstance(kind)!;
        using var test = TestWorld.With(scene => scene.Add("Swerve").Add(swerve), Props.Steering(new FreeTouchInputModule()));

        test.Press(Start);
        test.MovePointer(Start + new Vector2(pixels, 0));
        Assert.Equal((new Vector2(pixels, 0), new Vector2(whileMoving, 0)), (swerve.value, swerve.valueScreenPercent));

        test.Tick();
        Assert.Equal(whileResting, swerve.valueScreenPercent.X);

        test.Release();
        test.MovePointer(Vector2.Zero);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (swerve.value, swerve.valueScreenPercent));
    }

    /// <summary>
    /// The longer axis decides, so (200, -199) is Right; on a tie the vertical one wins, so (200,
    /// 200) is Up.
    /// </summary>
    [Theory]
    [InlineData(-200, 100, 0.1f, SwipeDirection.Left)]
    [InlineData(200, -199, 0.1f, SwipeDirection.Right)]
    [InlineData(200, 200, 0.1f, SwipeDirection.Up)]
    [InlineData(0, -150, 0.1f, SwipeDirection.Down)]
    [InlineData(40, 0, 0.1f, null)] // too short
    [InlineData(400, 0, 1, null)] // too slow
    public void A_quick_long_drag_is_a_swipe(float x, float y, float seconds, SwipeDirection? expected)
    {
        using var test = TestWorld.With(scene => scene.Add("Swipes").Add<SwipeController>());
        var heard = new List<(SwipeDirection, Vector2)>();
        test.Find<SwipeController>().OnSwipe += (direction, way) => heard.Add((direction, way));

        Swipe(test, new Vector2(x, y), seconds);

        Assert.Equal(expected is { } wanted ? [(wanted, new Vector2(x, y))] : [], heard);
    }

    [Fact]
    public void Swipes_reach_a_switched_off_controller_but_not_a_destroyed_one()
    {
        using var test = TestWorld.With(scene => scene.Add("Swipes").Add<SwipeController>());
        var controller = test.Find<SwipeController>();
        int swipes = 0;
        controller.OnSwipe += (_, _) => swipes++;

        // Switching the controller off does not stop its listening; only destroying it does, so
        // one of the two swipes counts.
        controller.Enabled = false;
        Swipe(test, new Vector2(300, 0), seconds: 0);
        controller.DestroyNow();
        Swipe(test, new Vector2(300, 0), seconds: 0);

        Assert.Equal(1, swipes);
    }

    private static void Swipe(TestWorld test, Vector2 way, float seconds)
    {
        test.Press(Start);
        // The finger rests for the whole time and then jumps, so the swipe's duration runs from
        // press to release, not over the movement.
        test.RunFor(seconds);
        test.MovePointer(Start + way);
        test.Release();
        test.Tick();
    }
}
