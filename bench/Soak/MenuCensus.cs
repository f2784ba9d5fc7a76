using Content.Levels;
using Core.Services.Events;
using Core.Services.Levels;

namespace Bench.Soak;

/// <summary>Holds the hub's listeners, the tweens and the scene objects at a level's menu against its first visit.</summary>
internal sealed class MenuCensus
{
    private readonly Dictionary<int, Count> _firstVisits = [];

    public int Compared { get; private set; }

    public int Differing { get; private set; }

    /// <summary>To be called as the scene opens. From its first tick on, money, dice and clicks add to the numbers.</summary>
    public void Take(World world)
    {
        int level = world.Scenes.Current.Container.Resolve<ILevelManager>().Current;
        int place = (level - 1) % Campaign.Levels.Count;
        var count = CountIn(world);
        if (_firstVisits.TryAdd(place, count))
            return;

        Compared++;
        if (count == _firstVisits[place])
            return;

        Differing++;
        Console.Error.WriteLine($"The menu of level {level} has {count}, and at first had {_firstVisits[place]}.");
    }

    private static Count CountIn(World world)
    {
        var scene = world.Scenes.Current;
        return new Count(
            scene.Container.Resolve<EventManager>().ListenerCount,
            world.Tweens.Count,
            scene.Roots.Concat(world.Scenes.Lasting.Roots).Sum(root => ObjectsIn(root.Transform)));
    }

    private static int ObjectsIn(Transform tree) => 1 + tree.Children.Sum(ObjectsIn);

    private readonly record struct Count(int Listeners, int Tweens, int Objects);
}
