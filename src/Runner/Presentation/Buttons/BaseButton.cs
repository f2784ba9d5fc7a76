namespace Core.Presentation.Buttons;

/// <summary>A button that dips under every press: also while it is not interactable, and while the game stands still.</summary>
public class BaseButton : Button
{
    private bool isDown;

    protected override void WhenPressed(PointerEvent pointer)
    {
        isDown = true;
        PressFeedback.Sink(Transform).Unscaled();
    }

    protected override void WhenReleased(PointerEvent pointer) => LetGo();

    protected override void WhenPointerLeft(PointerEvent pointer) => LetGo();

    private void LetGo()
    {
        if (!isDown)
            return;

        isDown = false;
        PressFeedback.Rise(Transform).Unscaled();
    }
}
