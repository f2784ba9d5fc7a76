/*
 * Gives the outcome that an interstitial request passes to its callback.
 */
namespace Core.Services.Advertising;

public enum InterstitialResult
{
    Succeed = 0,
    Failed = 1,
    NoAds = 2,
    Disabled = 3,
    Expired = 4,
    Dismissed = 5,
}
