using Core.Services.Advertising;

namespace Tests.Support;

/// <summary>An advertiser that never rewards: it has no advert ready, or one that nobody watches to the end.</summary>
public sealed class AbandonedAdverts(bool isReady) : IAdvertisementManager
{
    public event Action<bool> WatchingAdsEvent
    {
        add { }
        remove { }
    }

    public bool IsRewardedAdReady() => isReady;

    public bool IsInterstitialAdReady() => false;

    public void ShowRewardedAd(Action? onSuccess, Action? onFail) => onFail?.Invoke();

    public void ShowInterstitialAd(Action<InterstitialResult>? onFinish) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }
}
