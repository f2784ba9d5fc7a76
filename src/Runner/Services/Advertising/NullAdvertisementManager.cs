using Core.Foundation.Logging;

namespace Core.Services.Advertising;

/// <summary>Shows nothing and counts every advert as watched.</summary>
public sealed class NullAdvertisementManager : IAdvertisementManager
{
    private const string LogArea = "NullAdvertisementManager";

    /// <summary>No advert ever plays, so there is nothing to tell a listener.</summary>
    public event Action<bool> WatchingAdsEvent
    {
        add { }
        remove { }
    }

    public bool IsRewardedAdReady() => true;

    public bool IsInterstitialAdReady() => true;

    public void ShowRewardedAd(Action? onSuccess, Action? onFail)
    {
        QLogger.Log("ShowRewardedAd: Showed Rewarded Ad", LogArea);
        onSuccess?.Invoke();
    }

    public void ShowInterstitialAd(Action<InterstitialResult>? onFinish) => onFinish?.Invoke(InterstitialResult.Succeed);

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }
}
