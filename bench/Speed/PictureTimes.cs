using Content.Levels;
using Core.Services.Events;
using Game.Character;

namespace Bench.Speed;

/// <summary>The seconds of the run's busiest picture, and of the same road with nothing on it and the gun quiet.</summary>
/// <remarks>
/// The slowest of thousands of timings says more about the machine's other work than about the picture. So the slowest
/// picture of each second is timed again in several rounds, in turn with the empty road, and costs the least it ever took.
/// </remarks>
internal sealed record PictureTimes(double Busiest, double EmptyRoad)
{
    private const int Rounds = 5;
    private const int DrawingsPerRound = 3;
    private const int EmptyPictures = 15;

    /// <summary>Until the camera has swung in behind the character.</summary>
    private const float RunUpSeconds = 3;

    public static PictureTimes Measure(Easel easel, FilmedRun run)
    {
        var busy = run.PictureSeconds.Index()
            .Chunk(BenchGame.TicksIn(seconds: 1))
            .Select(second => second.MaxBy(picture => picture.Item))
            .ToDictionary();
        double[] empty = [.. Enumerable.Repeat(double.PositiveInfinity, EmptyPictures)];

        for (int round = 0; round < Rounds; round++)
        {
            TimeRun(easel, busy);
            TimeEmptyRoad(easel, empty);
        }

        return new PictureTimes(busy.Values.Max(), Timing.MedianOf(empty));
    }

    private static void TimeRun(Easel easel, Dictionary<int, double> leastByTick)
    {
        using var game = new LastLevel();
        int tick = 0;
        game.Play(() =>
        {
            game.Tick();
            if (leastByTick.TryGetValue(tick, out double least))
                leastByTick[tick] = DrawAgain(easel, game.World, least);
            tick++;
        });
    }

    private static void TimeEmptyRoad(Easel easel, double[] least)
    {
        using var game = new LastLevel();
        var level = game.Spawner.CurrentModel!.Transform;
        foreach (var piece in level.Children.Where(child => child.SceneObject.Name != Landscape.Name))
            piece.SceneObject.Destroy();

        game.Resolve<EventManager>().TriggerGameStateChange(GameState.Play);
        game.Resolve<PlayerController>().FireController.fireRate = 0;
        BenchGame.Repeat(RunUpSeconds, game.Tick);

        for (int i = 0; i < least.Length; i++)
        {
            BenchGame.Repeat(seconds: 1, game.Tick);
            least[i] = DrawAgain(easel, game.World, least[i]);
        }
    }

    private static double DrawAgain(Easel easel, World world, double leastSeconds)
    {
        for (int i = 0; i < DrawingsPerRound; i++)
        {
            easel.Draw(world);
            leastSeconds = Math.Min(leastSeconds, easel.Seconds);
        }

        return leastSeconds;
    }
}
