using Core.Services.Advertising;
using Core.Services.Messages;

namespace Core.Interaction.TimedZones;

/// <summary>
/// A timed zone that fires only after a rewarded advert. Without one it stays full until the next entry or exit.
/// </summary>
public sealed class TriggerWithTimerRewarded : TriggerWithTimer
{
    private const float ToastSeconds = 0.7f;

    [Inject] private readonly IAdvertisementManager _advertisementManager = null!;

    protected override void Trigger() =>
        _advertisementManager.ShowRewardedAd(Complete, () => MessageController.ShowToast("Ad is not ready", ToastSeconds));
}
