namespace Engine.Platform;

/// <summary>
/// The publisher's advertising on a machine without a network: it starts, says so, and has no adverts. A test may
/// stock it and then play an advert's part through the two <c>Report</c> methods.
/// </summary>
public sealed class AdMediationService
{
    private const string NoAdvert = "No advert is available";

    /// <summary>Raised once, in the tick after the start. A later listener never hears it.</summary>
    public event Action? Initialised;

    public event Action<AdNotice>? InterstitialNotified;

    public event Action<AdNotice>? RewardedNotified;

    /// <summary>Raised once for each rewarded advert asked for.</summary>
    public event Action<RewardedOutcome>? RewardedEnded;

    public static AdMediationService Current => Machine.Current.Ads;

    /// <summary>None until it has been started.</summary>
    public (string ApplicationKey, bool IsDebugging)? StartedWith { get; private set; }

    public bool IsRewardedAvailable { get; internal set; }

    public bool IsInterstitialReady { get; internal set; }

    public BannerState Banner { get; private set; }

    public void Start(string applicationKey, bool isDebugging)
    {
        if (StartedWith is not null)
            return;

        StartedWith = (applicationKey, isDebugging);
        World.Current.Routines.Start(Initialise());
    }

    /// <summary>Uses the waiting advert up.</summary>
    public void ShowRewarded()
    {
        if (IsRewardedAvailable)
        {
            IsRewardedAvailable = false;
            return;
        }

        Report(AdFormat.Rewarded, new AdNotice(AdNoticeKind.FailedToPlay));
        Report(RewardedOutcome.Failed);
    }

    /// <inheritdoc cref="ShowRewarded"/>
    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
            IsInterstitialReady = false;
        else
            Report(AdFormat.Interstitial, new AdNotice(AdNoticeKind.Failed, Error: NoAdvert));
    }

    public void ShowBanner() => Banner = BannerState.Shown;

    public void HideBanner() => Banner = Banner == BannerState.Absent ? BannerState.Absent : BannerState.Hidden;

    public void DestroyBanner() => Banner = BannerState.Absent;

    internal void Report(AdFormat format, AdNotice notice) =>
        (format == AdFormat.Rewarded ? RewardedNotified : InterstitialNotified)?.Invoke(notice);

    internal void Report(RewardedOutcome outcome) => RewardedEnded?.Invoke(outcome);

    private IEnumerable<Wait> Initialise()
    {
        yield return Wait.NextFrame;
        Initialised?.Invoke();
    }
}
