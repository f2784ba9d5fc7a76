/*
 * Checks that a constrained object follows the weighted mean of its sources, plus an offset, on
 * the chosen axes only.
 */
namespace Tests.Engine.Animation;

public sealed class PositionConstraintTests
{
    [Fact]
    public void It_follows_the_weighted_middle_of_its_living_sources_on_its_axes_and_stays_without_any()
    {
        using var test = TestWorld.With();
        var (light, heavy) = (SceneObject.Create("Light").Transform, SceneObject.Create("Heavy").Transform);
        heavy.Position = new Vector3(4, 4, 8);
        var follower = SceneObject.Create("Follower")
            .Add(new PositionConstraint { Offset = -Vector3.UnitZ, Axes = new(1, 0, 1) });
        follower.Transform.Position = new Vector3(0, 7, 0);
        follower.AddSource(light, weight: 1);
        follower.AddSource(heavy, weight: 3);

        test.Tick();
        // The mean is (0 + 3 * (4, 4, 8)) / 4 = (3, 3, 6), and the offset makes z 5. The y axis is
        // off and keeps its 7.
        Assert.Equal(new Vector3(3, 7, 5), follower.Transform.Position);

        light.SceneObject.DestroyNow();
        test.Tick();
        heavy.SceneObject.DestroyNow();
        test.Tick();
        // With the light source gone the heavy one counts alone, and once both are gone the last
        // position stays.
        Assert.Equal(new Vector3(4, 7, 7), follower.Transform.Position);
    }
}
