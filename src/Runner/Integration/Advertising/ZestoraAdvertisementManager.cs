/*
 * Shows rewarded, interstitial and banner adverts through AdMediationService and passes the
 * results to the game's callbacks. Show calls are refused until either OnSDKInit or the
 * StartInitCountdown routine has subscribed the handlers and set _isSdkInitialized. A show call
 * stores its callbacks in fields; later events from the service lead to OnRewardedAdResult or
 * OnInterstitialFinished, which clear those fields and then call the stored answer. Rewarded
 * requests also run against a countdown. Opening and closing notices go through WatchingAdsState,
 * which tells listeners and mutes or restores the master volume.
 */
using Core.Foundation.Logging;
using Core.Services.Advertising;
using Core.Services.Analytics;
using Core.Services.Storage;

namespace Core.Integration.Advertising;

/// <summary>
/// Real adverts from the publisher's service; the game does not use it yet. One request is served at a time:
/// a new one replaces its predecessor, and any outcome drops whatever else was waiting.
/// </summary>
public sealed class ZestoraAdvertisementManager : IAdvertisementManager
{
    private const string LogArea = "ZestoraAdvertisementManager";
    private const float StartUpPatienceSeconds = 10;
    private const int FramesBetweenStartChecks = 5;
    private const float RewardedTimeOutSeconds = 180;

    private readonly AdMediationService _service = AdMediationService.Current;
    private readonly IStorage _storage;
    private readonly CancellationTokenSource _initializeCancellationToken = new();

    /// <summary>
    /// Belongs to the countdown of the latest rewarded request that got as far as the service. Each
    /// such request makes a new source, since a cancelled one cannot be used again.
    /// </summary>
    private CancellationTokenSource? _rewardedCancellationToken;
    private Action<InterstitialResult>? _onInterstitialFinish;
    private Action? _onRewardedSuccess;
    private Action? _onRewardedFail;
    private bool _isSubscribed;
    private bool _isSdkInitialized;
    private bool _watchingState;

    public ZestoraAdvertisementManager(IStorage storage)
    {
        _storage = storage;
        World.Current.Routines.StartCancellable(StartInitCountdown(), _initializeCancellationToken.Token);
        _service.Initialised += OnSDKInit;
    }

    /// <summary>
    /// Raised with true when an advert opens and false when it closes, for interstitial and
    /// rewarded adverts alike, only on a change and before the volume is touched.
    /// </summary>
    public event Action<bool>? WatchingAdsEvent;

    /// <summary>Listens to the service's adverts. Calling it again changes nothing.</summary>
    public void SubscribeEvents()
    {
        // Both OnSDKInit and StartInitCountdown come here; a second set of handlers would handle
        // each notice twice.
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        SubscribeInterstitialEvents();
        SubscribeRewardedEvents();
    }

    public bool IsRewardedAdReady()
    {
        if (_isSdkInitialized)
            return _service.IsRewardedAvailable;

        QLogger.Log("IsRewardedAdReady: SDK is NOT initialized", LogArea);
        return false;
    }

    public bool IsInterstitialAdReady() => _isSdkInitialized && _service.IsInterstitialReady;

    public void ShowRewardedAd(Action? onSuccess, Action? onFail)
    {
        // The predecessor's countdown must stop, or it would fail the new request early: started
        // at 0 s and replaced at 170 s, it would fire 10 s into the new wait. The predecessor's
        // callbacks are overwritten without being called.
        _rewardedCancellationToken?.Cancel();
        (_onRewardedSuccess, _onRewardedFail) = (onSuccess, onFail);
        try
        {
            if (!IsRewardedAdReady())
            {
                QLogger.Log("ShowRewardedAd: Ad is not ready", LogArea);
                // The fail callback runs before this method returns, so a caller must be ready for
                // an immediate answer.
                OnRewardedAdResult(RewardedOutcome.Failed);
                return;
            }

            QLogger.Log("ShowRewardedAd: Showing Rewarded Ad", LogArea);
            _rewardedCancellationToken = new CancellationTokenSource();
            // Started before the service is asked, so that an advert which opens at once finds a
            // countdown to cancel.
            World.Current.Routines.StartCancellable(StartCountdown(), _rewardedCancellationToken.Token);
            _service.ShowRewarded();
        }
        catch (Exception)
        {
            QLogger.Error("ShowRewardedAd: caught error", LogArea);
            // Stops the countdown if it already runs, and calls the fail callback if that is still
            // stored.
            OnRewardedAdResult(RewardedOutcome.Failed);
        }
    }

    public void ShowInterstitialAd(Action<InterstitialResult>? onFinish)
    {
        // Before initialisation the answer comes at once. Afterwards readiness is not checked and
        // no countdown runs, so the answer depends on a notice from the service.
        if (!_isSdkInitialized)
        {
            onFinish?.Invoke(InterstitialResult.Failed);
            return;
        }

        _onInterstitialFinish = onFinish;
        _service.ShowInterstitial();
    }

    public void ShowBanner()
    {
        // A call before initialisation is dropped and not repeated later, so the caller has to ask
        // again.
        if (_isSdkInitialized)
            _service.ShowBanner();
    }

    public void HideBanner() => _service.HideBanner();

    public void DestroyBanner() => _service.DestroyBanner();

    private static void RewardedAdLog(ZestoraRewardedAdsState state, string message = "") => AdLog($"Rewarded.{state}", message);

    private static void OnInterstitialAdLog(ZestoraInterstitialAdState state, string message = "") =>
        AdLog($"Interstitial.{state}", message);

    private static void AdLog(string type, string message = "") => QLogger.Log($"OnAdEvent: {type}, Message: {message}", LogArea);

    /// <summary>An adapter that is made after the service has spoken would wait for it for ever.</summary>
    private IEnumerable<Wait> StartInitCountdown()
    {
        // The service's own event gets ten seconds to arrive first; OnSDKInit cancels this
        // routine, whether it is still waiting here or already polling.
        yield return Wait.Seconds(StartUpPatienceSeconds);
        while (!ZestoraStarter.Initialized)
            yield return Wait.Frames(FramesBetweenStartChecks);

        QLogger.Log("Manuel Zestora SDK Subscribe1", LogArea);
        SubscribeEvents();
        _isSdkInitialized = true;
    }

    private IEnumerable<Wait> StartCountdown()
    {
        yield return Wait.Seconds(RewardedTimeOutSeconds);

        // Reached only if nothing cancelled the token within 180 seconds: no opening advert, no
        // outcome and no newer request.
        QLogger.Error("Advertisement timed out", LogArea);
        OnRewardedAdResult(RewardedOutcome.Failed);
    }

    private void OnSDKInit()
    {
        SubscribeEvents();
        _isSdkInitialized = true;
        _initializeCancellationToken.Cancel();
        QLogger.Log("OnZestoraAdsSdkInitializedEvent: SDK is initialized", LogArea);
    }

    private void SubscribeInterstitialEvents() => _service.InterstitialNotified += OnInterstitialNotice;

    private void SubscribeRewardedEvents()
    {
        _service.RewardedNotified += OnRewardedNotice;
        _service.RewardedEnded += OnRewardedAdResult;
    }

    /// <summary>
    /// Expired, Failed, Shown and Closed each answer the stored request, so the first of them
    /// decides. Once Shown has answered Succeed, the Closed that follows, with no new request in
    /// between, finds no callback and just logs and restores the sound. Loaded and Clicked are only
    /// logged.
    /// </summary>
    private void OnInterstitialNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Expired:
                OnInterstitialAdLog(ZestoraInterstitialAdState.Expired, notice.Text);
                OnInterstitialFinished(InterstitialResult.Expired);
                break;
            case AdNoticeKind.Failed:
                OnInterstitialAdLog(ZestoraInterstitialAdState.Failed, notice.Error);
                OnAdClosed();
                OnInterstitialFinished(InterstitialResult.Failed);
                break;
            case AdNoticeKind.Shown:
                OnInterstitialAdLog(ZestoraInterstitialAdState.Shown);
                OnAdOpened();
                OnInterstitialFinished(InterstitialResult.Succeed);
                break;
            case AdNoticeKind.Closed:
                OnInterstitialAdLog(ZestoraInterstitialAdState.Dismissed);
                OnAdClosed();
                OnInterstitialFinished(InterstitialResult.Dismissed);
                break;
            case AdNoticeKind.Loaded:
                OnInterstitialAdLog(ZestoraInterstitialAdState.Loaded, notice.Text);
                break;
            case AdNoticeKind.Clicked:
                OnInterstitialAdLog(ZestoraInterstitialAdState.Clicked);
                break;
        }
    }

    /// <summary>None of these decides the reward; the outcome comes by itself.</summary>
    private void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Shown:
                RewardedAdLog(ZestoraRewardedAdsState.Shown);
                OnAdOpened();
                break;
            case AdNoticeKind.FailedToPlay:
                RewardedAdLog(ZestoraRewardedAdsState.FailedToPlay);
                OnAdClosed();
                break;
            case AdNoticeKind.Closed:
                RewardedAdLog(ZestoraRewardedAdsState.Closed);
                OnAdClosed();
                break;
            case AdNoticeKind.Failed:
                RewardedAdLog(ZestoraRewardedAdsState.Failed, $"{notice.Text}:{notice.Error}");
                break;
            case AdNoticeKind.Clicked:
                RewardedAdLog(ZestoraRewardedAdsState.Clicked);
                break;
            case AdNoticeKind.Loaded:
                RewardedAdLog(ZestoraRewardedAdsState.Loaded, notice.Text);
                break;
            case AdNoticeKind.LeavingApplication:
                RewardedAdLog(ZestoraRewardedAdsState.LeavingApplication, notice.Text);
                break;
            case AdNoticeKind.ReceivedReward:
                RewardedAdLog(ZestoraRewardedAdsState.ReceivedReward, notice.Text);
                break;
        }
    }

    private void OnRewardedAdResult(RewardedOutcome result)
    {
        QLogger.Log($"OnRewardedAdResult: {result}", LogArea);
        _rewardedCancellationToken?.Cancel();
        // Only Finished counts as success; any other outcome, including a time-out or a caught
        // exception, takes the fail callback. The local copy is needed because ForgetRequests
        // empties the fields.
        var answer = result == RewardedOutcome.Finished ? _onRewardedSuccess : _onRewardedFail;
        ForgetRequests();
        answer?.Invoke();
    }

    private void OnInterstitialFinished(InterstitialResult interstitialResult)
    {
        QLogger.Log($"Interstitial Show {DataEvents.Values.GetInterstitialValue(interstitialResult)}", LogArea);
        var answer = _onInterstitialFinish;
        ForgetRequests();
        answer?.Invoke(interstitialResult);
    }

    /// <summary>Comes before the answer, which may well ask for the next advert.</summary>
    private void ForgetRequests() => (_onRewardedSuccess, _onRewardedFail, _onInterstitialFinish) = (null, null, null);

    private void OnAdOpened()
    {
        // The countdown limits the wait for an advert to open, not its length, so a long video is
        // not reported as failed.
        _rewardedCancellationToken?.Cancel();
        WatchingAdsState(true);
    }

    private void OnAdClosed() => WatchingAdsState(false);

    /// <summary>
    /// The game falls silent before the advert takes the sound device, and speaks again only after it has it back.
    /// </summary>
    private void WatchingAdsState(bool watchingAds)
    {
        // Lets repeated or unmatched notices pass without effect: an interstitial that fails
        // before it opens finds the state already false, so neither the event nor the audio is
        // touched.
        if (watchingAds == _watchingState)
            return;

        QLogger.Log($"Watching Ads Status Changed (OLD:{_watchingState} / NEW:{watchingAds}", LogArea);
        _watchingState = watchingAds;
        WatchingAdsEvent?.Invoke(watchingAds);

        var audio = AudioSystem.Current;
        if (watchingAds)
        {
            audio.MasterVolume = 0;
            audio.ReapplyConfiguration();
        }
        else
        {
            audio.ReapplyConfiguration();
            // The setting is read at closing time, so a player with sound switched off gets 0, not
            // the volume from before the advert.
            audio.MasterVolume = _storage.Data.settings.isSoundEnabled ? 1 : 0;
        }
    }
}
