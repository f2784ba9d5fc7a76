namespace Core.Interaction.InputModules;

/// <summary>A drag whose press point stays where the finger came down. Its delta is scaled like its offset.</summary>
public sealed class LockedTouchInputModule : InputModule
{
    public override void PollPointer()
    {
        BeginPoll();
        if (IsMouseHold)
            Drag(MousePosition);
        EndPoll();
        normalizedOffset = AtMostUnitLength(InMaxOffsets(offset));
    }

    private void Drag(Vector2 position)
    {
        delta = (position - lastPosition) * DragScale;
        offset = (position - downPosition) * DragScale;
        MouseHold?.Invoke(position);
    }
}
