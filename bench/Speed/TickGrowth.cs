namespace Bench.Speed;

/// <summary>The mean cost of a tick with ten copies of the level one behind another, over that with one.</summary>
internal static class TickGrowth
{
    private const int Copies = 10;
    private const int Runs = 5;

    public static double Measure() => Timing.MedianOf(Runs, () => SecondsPerTick(Copies) / SecondsPerTick(copies: 1));

    private static double SecondsPerTick(int copies)
    {
        using var game = new LastLevel();
        float length = game.Scene.FindAll<Collider>().Max(collider => collider.Bounds.Max.Z);
        for (int i = 1; i < copies; i++)
        {
            game.Spawner.Init();
            game.Spawner.CurrentModel!.Transform.Position = new Vector3(0, 0, i * length);
        }

        var (seconds, ticks) = (0.0, 0);
        game.Play(() =>
        {
            seconds += Timing.SecondsOf(game.Tick);
            ticks++;
        });
        return seconds / ticks;
    }
}
