/*
 * Checks that a SidePressController sorts presses by their distance along the road and staggers
 * their movements in pairs, the calls being made in the order collect, sort, then set delay, ease
 * and duration.
 */
using Game.SidePresses;

namespace Tests.Runner.Game;

public class SidePressTests
{
    [Fact]
    public void Presses_are_ordered_along_the_road_and_start_pair_by_pair_with_an_odd_one_last()
    {
        var stretch = new SceneObject("Presses");
        foreach (var (name, z) in new[] { ("E", 30), ("A", 10), ("C", 20), ("B", 10), ("D", 20) })
        {
            var press = stretch.AddChild(name);
            press.Transform.LocalPosition = new Vector3(0, 0, z);
            press.AddChild("Ram").Add<TweenAnimation>();
        }

        var timing = stretch.Add(new SidePressController { initialDelay = 1 });
        timing.GetAnims();
        timing.SetOrder();
        timing.SetDelay(0.5f);
        timing.SetEase(Ease.SineInOut);
        timing.SetDuration(0.8f);

        var movements = stretch.FindAllBelow<TweenAnimation>();
        Assert.Equal("ABCDE", string.Concat(stretch.Transform.Children.Select(press => press.SceneObject.Name)));
        // Delays start at 1 and grow by 0.5 per pair: A and B at 1, C and D at 1.5, E alone at 2.
        Assert.Equal([1, 1, 1.5f, 1.5f, 2], movements.Select(movement => movement.Delay));
        Assert.All(movements, movement => Assert.Equal((Ease.SineInOut, 0.8f), (movement.Ease, movement.Duration)));
    }
}
