namespace Engine.Ui;

/// <summary>Passes pointer events on to callbacks, in the order of its entries.</summary>
public sealed class EventTrigger : PointerTarget
{
    public List<(PointerEventKind Kind, Action<PointerEvent> Callback)> Entries { get; } = [];

    internal override void Receive(PointerEvent pointer)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Kind == pointer.Kind)
                Entries[i].Callback(pointer);
        }
    }
}
