namespace Bench.Soak;

/// <summary>The live heap at the end over that after level 40, by when every level has been built and played twice.</summary>
internal sealed class HeapGrowth
{
    private const int BaselineLevels = 40;

    private long? _baseline;

    /// <summary>To be called at every menu.</summary>
    public void Weigh(int levelsPlayed)
    {
        if (levelsPlayed == BaselineLevels)
            _baseline ??= LiveBytes();
    }

    public double Measure() => (double)LiveBytes() / _baseline!.Value;

    private static long LiveBytes() => GC.GetTotalMemory(forceFullCollection: true);
}
