/*
 * Sinking and rising share one rescale, which replaces whatever tween the button's transform is
 * running.
 */
namespace Core.Presentation.Buttons;

/// <summary>The dip that every kind of button makes under the finger.</summary>
internal static class PressFeedback
{
    private const float PressedScale = 0.95f;
    private const float PressSeconds = 0.1f;
    private const float ReturnSeconds = 0.25f;

    public static Tween Sink(Transform button) => Rescale(button, PressedScale, PressSeconds);

    public static Tween Rise(Transform button) => Rescale(button, 1, ReturnSeconds);

    private static Tween Rescale(Transform button, float scale, float seconds)
    {
        // Without this, a quick release would have the 0.1 s sink and the 0.25 s rise pulling at
        // one scale.
        button.KillTweens();
        return button.ScaleTo(scale, seconds).Eased(Ease.CubicOut);
    }
}
