namespace Core.Services.Events;

/// <summary>A change of one currency's two stashes, and where they stand afterwards.</summary>
public sealed class CurrencyChangedParameters(
    CurrencyType type, long collectedAmount, long safeAmount, long currentCollected, long currentSafe)
{
    public readonly CurrencyType CurrencyType = type;

    /// <summary>The difference; the new value if the stash was set outright.</summary>
    public readonly long AmountCollected = collectedAmount;

    /// <inheritdoc cref="AmountCollected"/>
    public readonly long AmountSafe = safeAmount;

    public readonly long CurrentCollected = currentCollected;
    public readonly long CurrentSafe = currentSafe;
}
