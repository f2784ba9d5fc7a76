namespace Core.Interaction.InputModules;

/// <summary>A drag whose press point stays where the finger came down. Its delta is scaled like its offset.</summary>
public sealed class LockedTouchInputModule : InputModule
{
    public override void PollPointer()
    {
        if (IsMouseDown)
            BeginDrag();
        if (IsMouseHold)
            FollowDrag();
        if (IsMouseUp)
            EndDrag();

        normalizedDelta = AtMostUnitLength(InMaxOffsets(delta));
        normalizedOffset = AtMostUnitLength(InMaxOffsets(offset));
        lastPosition = MousePosition;
    }

    private void FollowDrag()
    {
        var position = MousePosition;
        delta = (position - lastPosition) * DragScale;
        offset = (position - downPosition) * DragScale;
        MouseHold?.Invoke(position);
    }
}
