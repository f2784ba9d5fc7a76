namespace Engine.Platform;

/// <summary>The adverts that take over the screen.</summary>
internal enum AdFormat
{
    Interstitial,
    Rewarded,
}
