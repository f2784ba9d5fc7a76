/*
 * Tells whether a banner exists and is on view; hiding an absent one leaves it absent.
 */
namespace Engine.Platform;

public enum BannerState
{
    Absent,
    Shown,
    Hidden,
}
