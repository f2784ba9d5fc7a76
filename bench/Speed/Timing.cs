using System.Diagnostics;

namespace Bench.Speed;

/// <summary>Wall-clock times that the machine's other work disturbs as little as may be.</summary>
internal static class Timing
{
    public static double SecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public static double MedianOf(int repeats, Func<double> measure) =>
        MedianOf([.. Enumerable.Range(0, repeats).Select(_ => measure())]);

    public static double MedianOf(double[] values) => values.Order().ElementAt(values.Length / 2);
}
