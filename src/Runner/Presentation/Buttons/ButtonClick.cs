/*
 * A press taken while interactable sinks the button and sets a flag; the first release or pointer
 * exit after it clears the flag and raises the button.
 */
namespace Core.Presentation.Buttons;

/// <summary>A button that dips only while it is interactable, in game time.</summary>
public class ButtonClick : Button
{
    private bool _isPointerDown;

    protected override void WhenPressed(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        _isPointerDown = true;
        PressFeedback.Sink(Transform);
    }

    protected override void WhenReleased(PointerEvent pointer) => LetGo();

    protected override void WhenPointerLeft(PointerEvent pointer) => LetGo();

    private void LetGo()
    {
        // Tests the flag, not Interactable, so a button disabled in mid-press still rises.
        if (!_isPointerDown)
            return;

        _isPointerDown = false;
        PressFeedback.Rise(Transform);
    }
}
