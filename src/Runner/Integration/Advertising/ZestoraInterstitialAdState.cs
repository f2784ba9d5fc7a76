namespace Core.Integration.Advertising;

/// <summary>What the log calls the notices about an interstitial.</summary>
public enum ZestoraInterstitialAdState
{
    Expired = 0,
    Failed = 1,
    Shown = 2,
    Dismissed = 3,
    Loaded = 4,
    Clicked = 5,
}
