namespace Engine.Ui;

public enum PointerEventKind
{
    Entered,
    Left,
    Pressed,
    Released,

    /// <summary>Pressed and released on the same element.</summary>
    Clicked,

    /// <summary>Moved since a press on the element, wherever it is now.</summary>
    Dragged,
}
