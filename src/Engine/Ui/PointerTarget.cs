namespace Engine.Ui;

/// <summary>
/// Hears the pointer events of the graphics on its object and below it, unless a target further down takes them.
/// </summary>
public abstract class PointerTarget : Component
{
    protected virtual void WhenPointerEntered(PointerEvent pointer) { }

    protected virtual void WhenPointerLeft(PointerEvent pointer) { }

    protected virtual void WhenPressed(PointerEvent pointer) { }

    protected virtual void WhenReleased(PointerEvent pointer) { }

    protected virtual void WhenClicked(PointerEvent pointer) { }

    protected virtual void WhenDragged(PointerEvent pointer) { }

    internal virtual void Receive(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerEventKind.Entered: WhenPointerEntered(pointer); break;
            case PointerEventKind.Left: WhenPointerLeft(pointer); break;
            case PointerEventKind.Pressed: WhenPressed(pointer); break;
            case PointerEventKind.Released: WhenReleased(pointer); break;
            case PointerEventKind.Clicked: WhenClicked(pointer); break;
            case PointerEventKind.Dragged: WhenDragged(pointer); break;
        }
    }
}
