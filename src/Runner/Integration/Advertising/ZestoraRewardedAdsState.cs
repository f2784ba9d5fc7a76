namespace Core.Integration.Advertising;

/// <summary>What the log calls the notices about a rewarded advert.</summary>
public enum ZestoraRewardedAdsState
{
    Loaded = 0,
    Failed = 1,
    Shown = 2,
    Clicked = 3,
    FailedToPlay = 4,
    ReceivedReward = 5,
    Closed = 6,
    LeavingApplication = 7,
}
