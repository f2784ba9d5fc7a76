/*
 * A click on an interactable button runs OnClick, then either hands the other two callbacks to the
 * advert manager or, with no advert ready, shows a toast.
 */
using Core.Services.Advertising;
using Core.Services.Messages;

namespace Core.Presentation.Buttons;

/// <summary>Asks for a rewarded advert. Its owner hears through the three callbacks, not through the click event.</summary>
public class RewardedAdsButton : BaseButton
{
    private const float ToastSeconds = 0.7f;

    private IAdvertisementManager _advertisementManager = null!;

    public Action? OnClick { get; set; }

    public Action? OnSuccess { get; set; }

    public Action? OnFail { get; set; }

    [Inject]
    public void Construct(IAdvertisementManager advertisementManager) => _advertisementManager = advertisementManager;

    protected override void WhenClicked(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        OnClick?.Invoke();
        // OnSuccess and OnFail are read after OnClick has run, so its handler can still set them.
        // The toast path calls neither.
        if (_advertisementManager.IsRewardedAdReady())
            _advertisementManager.ShowRewardedAd(OnSuccess, OnFail);
        else
            MessageController.ShowToast("Rewarded Ad is not ready", ToastSeconds);
    }
}
