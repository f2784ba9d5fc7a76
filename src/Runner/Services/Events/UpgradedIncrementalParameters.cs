/*
 * Carries one upgrade through EventManager.TriggerUpgradedIncremental to the listeners of
 * OnUpgradedIncremental, as a read-only value without behaviour of its own.
 */
namespace Core.Services.Events;

/// <summary>An upgrade has reached a new level.</summary>
public readonly struct UpgradedIncrementalParameters(IncrementalType type, int newLevel, int increment, bool withRewardedAds)
{
    public readonly IncrementalType Type = type;
    public readonly int NewLevel = newLevel;
    public readonly int Increment = increment;
    public readonly bool WithRewardedAds = withRewardedAds;
}
