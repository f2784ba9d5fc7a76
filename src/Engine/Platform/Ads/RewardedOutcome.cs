namespace Engine.Platform;

public enum RewardedOutcome
{
    Failed,
    Skipped,

    /// <summary>Watched to the end, which earns the reward.</summary>
    Finished,
}
