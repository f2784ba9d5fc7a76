namespace Engine.Platform;

public enum AdNoticeKind
{
    Loaded,
    Failed,
    Shown,
    Clicked,

    /// <summary>The player closed it.</summary>
    Closed,

    /// <summary>Interstitials only: it waited too long to be shown.</summary>
    Expired,

    /// <summary>This and the two after it are for rewarded adverts only.</summary>
    FailedToPlay,
    ReceivedReward,
    LeavingApplication,
}
