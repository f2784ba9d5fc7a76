namespace Core.Services.Advertising;

/// <summary>How the game asks for adverts. A callback may run before the call returns, or much later.</summary>
public interface IAdvertisementManager
{
    /// <summary>True when an advert starts, false when it ends.</summary>
    event Action<bool> WatchingAdsEvent;

    bool IsRewardedAdReady();

    bool IsInterstitialAdReady();

    void ShowRewardedAd(Action? onSuccess, Action? onFail);

    void ShowInterstitialAd(Action<InterstitialResult>? onFinish);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();
}
