/*
 * Finds the graphic under the pointer and sends events to the nearest object at or above it that
 * has a PointerTarget. Deliver compares that object with the hovered and pressed ones it
 * remembers, and Send passes each resulting event to the running targets there. GraphicAt chooses
 * among canvases, while Hit searches one canvas from front to back.
 */
namespace Engine.Ui;

/// <summary>
/// Turns the pointer into interface events. A scene without one has a deaf interface; of several, the oldest works.
/// </summary>
public sealed class EventSystem : Component
{
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private Vector2 _position;
    private Vector2 _movement;

    public static EventSystem? Current
    {
        get
        {
            foreach (var system in World.Current.EventSystems)
                return system;
            return null;
        }
    }

    /// <summary>
    /// The topmost graphic that takes the pointer at a screen point: screen canvases first, then the nearest in the
    /// world.
    /// </summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        var stage = World.Current.Stage;
        // WhenEnabled in Canvas keeps this list in rising order, so going backwards tries the
        // topmost canvas first.
        for (int i = stage.ScreenCanvases.Count - 1; i >= 0; i--)
        {
            if (Hit(stage.ScreenCanvases[i].Transform, screenPoint, mask: null) is { } onScreen)
                return onScreen;
        }

        Graphic? nearest = null;
        foreach (var canvas in stage.WorldCanvases)
        {
            // On equal depth the canvas found first keeps the hit.
            if (Hit(canvas.Transform, screenPoint, mask: null) is { } hit && (nearest is null || DepthOf(hit) < DepthOf(nearest)))
                nearest = hit;
        }

        return nearest;
    }

    protected override void WhenEnabled() => World.Current.EventSystems.Add(this);

    protected override void WhenDisabled() => World.Current.EventSystems.Remove(this);

    internal void Deliver(Pointer pointer)
    {
        (_movement, _position) = (pointer.Position - _position, pointer.Position);
        bool moved = _movement != Vector2.Zero;
        // A move counts while something is pressed, as a drag, or while the button is up, as a
        // hover. A press that began on no target therefore changes no hover until it is released.
        if (!pointer.ReallyWentDown && !pointer.ReallyWentUp && !(moved && (_pressed is not null || !pointer.IsReallyDown)))
            return;

        var graphic = GraphicAt(_position);
        var target = graphic?.SceneObject.FindAbove<PointerTarget>()?.SceneObject;
        // Hover is settled before the press or release, so a target hears Entered before Pressed.
        if (target != _hovered)
        {
            Send(_hovered, PointerEventKind.Left);
            Send(_hovered = target, PointerEventKind.Entered);
        }

        if (pointer.ReallyWentDown)
        {
            // Asks the graphic's canvas, not the target, so a graphic without any PointerTarget
            // also hides the press.
            if (graphic?.SceneObject.FindAbove<Canvas>() is { KeepsPresses: true })
                pointer.Withhold();
            Send(_pressed = target, PointerEventKind.Pressed);
        }
        else if (pointer.ReallyWentUp)
        {
            // Released goes to where the press began, even if the pointer has since moved
            // elsewhere; Clicked follows only if it is still there.
            Send(_pressed, PointerEventKind.Released);
            if (_pressed == target)
                Send(target, PointerEventKind.Clicked);
            _pressed = null;
        }
        else
        {
            // In a plain hover nothing is pressed, and Send ignores a null receiver.
            Send(_pressed, PointerEventKind.Dragged);
        }
    }

    /// <summary>
    /// Measured at the graphic's own position, not at the point that was hit.
    /// </summary>
    private static float DepthOf(Graphic graphic) => Camera.Main!.WorldToScreen(graphic.Transform.Position).Z;

    private static Graphic? Hit(Transform node, Vector2 point, Mask? mask)
    {
        // Either case shuts out the whole branch, children included.
        if (!node.SceneObject.IsActive || node.Find<CanvasGroup>() is { BlocksPointer: false })
            return null;

        // A mask here replaces the inherited one for the children only; this node's own graphic is
        // still tested against the mask from above.
        var childMask = node.Find<Mask>() ?? mask;
        // Later children are drawn over earlier ones, and children over their parent, so the
        // search runs in the reverse of that order.
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Hit(node.Child(i), point, childMask) is { } hit)
                return hit;
        }

        return node.Find<Graphic>() is { IsRunning: true, TakesPointer: true } graphic
            && graphic.Area.TryScreenToLocal(point, out var local) && graphic.Area.Rect.Contains(local)
            && (mask is null || graphic.IgnoresMask || mask.Shows(point))
            && graphic.IsHitAt(point)
            ? graphic
            : null;
    }

    private void Send(SceneObject? receiver, PointerEventKind kind)
    {
        // With a null receiver the comparison is false and the loop never starts. The count is
        // read again on each pass, as a handler may add or remove components.
        for (int i = 0; i < receiver?.Components.Count; i++)
        {
            if (receiver.Components[i] is not PointerTarget { IsRunning: true } target)
                continue;

            // A handler that throws is logged, and the remaining targets still get the event.
            try
            {
                target.Receive(new PointerEvent(kind, _position, _movement));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
