namespace Bench.Speed;

/// <summary>Game seconds per second without a window. The good player's own thinking is on the clock too.</summary>
internal static class TimesRealTime
{
    private const int Runs = 9;

    public static double Measure() => Timing.MedianOf(Runs, MeasureOneRun);

    private static double MeasureOneRun()
    {
        using var game = new LastLevel();
        double start = game.World.Time;
        double seconds = Timing.SecondsOf(() => game.Play(game.Tick));
        return (game.World.Time - start) / seconds;
    }
}
