/*
 * Feeds pointer presses, moves and releases to the free and locked touch modules and checks the
 * events and measures they give. Each module is installed through `Props.Steering`, after which
 * the test world's pointer calls drive it. The free module caps its offset and lets the press
 * point trail, while the locked one keeps the press point and does not cap the offset.
 */
using Core.Interaction.InputModules;

namespace Tests.Runner.Interaction;

public sealed class InputModuleTests
{
    [Theory]
    [InlineData(typeof(FreeTouchInputModule))]
    [InlineData(typeof(LockedTouchInputModule))]
    public void A_drag_is_told_as_press_holds_and_release_and_leaves_nothing_behind(Type kind)
    {
        var module = (InputModule)Activator.CreateInstance(kind)!;
        (module.MaxOffset, module.Sensitivity) = (100, 1);
        var story = new List<string>();
        module.MouseDown += point => story.Add($"down {point.X}");
        module.MouseHold += point => story.Add($"hold {point.X} by {module.Delta.X}");
        module.MouseUp += point => story.Add($"up {point.X} by {module.Delta.X} from {module.Offset.X}");
        using var test = TestWorld.With(null, Props.Steering(module));

        test.Press(new Vector2(500, 0));
        test.MovePointer(new Vector2(530, 0));
        test.Release();
        test.MovePointer(new Vector2(900, 0));

        // The measures are cleared before the release is told, hence "by 0 from 0". The move to
        // 900 adds no line, as nothing is pressed.
        Assert.Equal(["down 500", "hold 500 by 0", "hold 530 by 30", "up 530 by 0 from 0"], story);
        Assert.All([module.Delta, module.DeltaPercent, module.NormalizedDelta, module.NormalizedOffset],
            measure => Assert.Equal(Vector2.Zero, measure));
    }

    /// <summary>
    /// In the last row 60 pixels scale to 120, past the limit of 100, so the press point moves to
    /// 60 - 100 = -40. Ten pixels back, (50 + 40) * 2 = 180 is capped to 100 again.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0, 90)] // exactly the longest offset
    [InlineData(1, 150, 50, 90)]
    [InlineData(2, 60, -40, 100)] // the scaled offset decides, but the press point trails in pixels
    public void The_free_press_point_trails_the_finger(float sensitivity, float dragTo, float pressPoint, float offsetTenBack)
    {
        var module = new FreeTouchInputModule { MaxOffset = 100, Sensitivity = sensitivity };
        using var test = TestWorld.With(null, Props.Steering(module));

        test.Press(Vector2.Zero);
        test.MovePointer(new Vector2(dragTo, 0));
        Assert.Equal((dragTo, pressPoint, 100), (module.Delta.X, module.DownPosition.X, module.Offset.X));
        Assert.Equal(Vector2.UnitX, module.NormalizedOffset);

        test.MovePointer(new Vector2(dragTo - 10, 0));
        Assert.Equal(offsetTenBack, module.Offset.X);
        // The finger moved 10 pixels back, yet the share is positive: it gives the size of the
        // move against a width of 1080.
        Assert.Equal(new Vector2(10f / 1080, 0), module.DeltaPercent);
    }

    [Fact]
    public void A_locked_drag_is_scaled_and_unlimited_but_its_normalised_measures_stop_at_one()
    {
        var module = new LockedTouchInputModule { MaxOffset = 100, Sensitivity = 1.5f };
        using var test = TestWorld.With(null, Props.Steering(module));
        Screen.RequestResolution(540, 960);
        // Called after the resolution change so that the scale follows the new size. The width is
        // half of 1080, so pixels count double: a move of (60, 80) becomes (180, 240) after the
        // sensitivity of 1.5.
        module.GetNormalizer();

        test.Press(Vector2.Zero);
        test.MovePointer(new Vector2(60, 80));
        test.MovePointer(new Vector2(120, 160));

        Assert.Equal((new Vector2(180, 240), new Vector2(360, 480)), (module.Delta, module.Offset));
        Assert.Equal((Vector2.Zero, Screen.DefaultSize), (module.DownPosition, module.Screen));
        // Both lengths, 300 and 600, exceed the limit of 100, so only the direction (0.6, 0.8) is
        // left.
        Assert.All([module.NormalizedDelta, module.NormalizedOffset],
            unit => Assert.Equal(0, Vector2.Distance(new Vector2(0.6f, 0.8f), unit), tolerance: 1e-6f));
    }

    /// <summary>
    /// A limit of zero or less cannot serve as a divisor, so the measures that depend on it stay
    /// zero while the raw delta still reports 30.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-50)]
    public void Without_a_positive_longest_offset_the_free_offset_and_normalised_measures_stay_zero(float maxOffset)
    {
        var module = new FreeTouchInputModule { MaxOffset = maxOffset, Sensitivity = 1 };
        using var test = TestWorld.With(null, Props.Steering(module));

        test.Press(Vector2.Zero);
        test.MovePointer(new Vector2(30, 0));
        Assert.Equal((30, Vector2.Zero, Vector2.Zero, Vector2.Zero),
            (module.Delta.X, module.Offset, module.NormalizedDelta, module.NormalizedOffset));

        test.Tick();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (module.Offset, module.NormalizedOffset));
    }
}
