namespace Bench.Speed;

/// <summary>What engine and renderer allocate in a tick while the menu stands.</summary>
internal static class IdleBytes
{
    /// <summary>
    /// A mesh or a sprite goes to the GPU when it is first seen, and the menu's twinkles come one after another.
    /// </summary>
    private const float FirstSightSeconds = 3;

    private const float Seconds = 10;

    public static double Measure(Easel easel)
    {
        using var game = new LastLevel();
        BenchGame.Repeat(FirstSightSeconds, new ByteMeter(game, easel).TickAndDraw);

        var meter = new ByteMeter(game, easel);
        BenchGame.Repeat(Seconds, meter.TickAndDraw);
        return meter.BytesPerTick;
    }
}
