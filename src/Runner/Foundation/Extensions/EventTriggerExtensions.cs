/*
 * Registers a pointer listener by adding its event kind and callback to the trigger's entries.
 */
namespace Core.Foundation.Extensions;

public static class EventTriggerExtensions
{
    public static void AddListener(this EventTrigger trigger, PointerEventKind eventType, Action<PointerEvent> listener) =>
        trigger.Entries.Add((eventType, listener));
}
