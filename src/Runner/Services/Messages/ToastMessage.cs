/*
 * Shows a short text, shakes it, holds it and fades it out. WhenCreated registers the component
 * with MessageController, which passes later requests to Show. Each Show runs one tween sequence
 * that ends in PutAway.
 */
namespace Core.Services.Messages;

/// <summary>A short message over the game. Author it active: it registers and hides itself when it is created.</summary>
public sealed class ToastMessage : Component
{
    public const float DefaultShowTime = 0.7f;

    private const float ShakeSeconds = 0.01f;
    private const float ShakeStrength = 4;
    private const float FadeSeconds = 0.01f;

    [Setting] internal TextLabel content = null!;
    [Setting] internal CanvasGroup canvasGroup = null!;

    private Tween? _sequence;

    public void Show(string message, float showTime = DefaultShowTime)
    {
        MessageController.SetToastMessage(this);
        // The previous run is ended before anything is set, so its fade or its clearing of the
        // text cannot hit the new message.
        _sequence?.Kill(complete: true);

        content.Text = message;
        // The last fade left this at 0, so without the reset a second toast would stay invisible.
        canvasGroup.Alpha = 1;
        SceneObject.SetActive(true);
        _sequence = Tween.Sequence()
            .Then(Transform.ShakePosition(ShakeSeconds, ShakeStrength, vibrations: 10, randomness: 90))
            .ThenWait(showTime)
            .Then(canvasGroup.FadeTo(0, FadeSeconds))
            .WhenDone(PutAway);
    }

    protected override void WhenCreated()
    {
        MessageController.SetToastMessage(this);
        SceneObject.SetActive(false);
    }

    private void PutAway()
    {
        SceneObject.SetActive(false);
        content.Text = "";
    }
}
