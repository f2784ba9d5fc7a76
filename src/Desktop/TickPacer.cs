namespace Desktop;

/// <summary>Says how many whole ticks real time asks for before the next picture.</summary>
internal sealed class TickPacer(double tickSeconds)
{
    /// <summary>After a longer hold-up the game goes on from where it was instead of racing to catch up.</summary>
    public const int MostTicksPerPicture = 6;

    /// <summary>How far from a whole number of ticks an interval may be and still count as that number.</summary>
    private const double SnapTolerance = 0.2;

    private double _owedTicks;

    public double SecondsToNextTick => (1 - _owedTicks) * tickSeconds;

    public int TicksFor(double elapsedSeconds)
    {
        double elapsed = elapsedSeconds / tickSeconds;
        double nearest = Math.Round(elapsed);
        _owedTicks += elapsed;

        // What snapping gains or loses stays on the account, so the game keeps real time all the same.
        bool snaps = nearest > 0 && Math.Abs(elapsed - nearest) < SnapTolerance && Math.Abs(_owedTicks - nearest) < 1;
        double due = snaps ? nearest : Math.Max(0, Math.Floor(_owedTicks));
        _owedTicks -= due;
        return (int)Math.Min(due, MostTicksPerPicture);
    }
}
