namespace Core.Interaction.InputModules;

/// <summary>A drag whose press point stays where the finger came down. Its delta is scaled like its offset.</summary>
public sealed class LockedTouchInputModule : InputModule
{
    public override void PollPointer()
    {
        PollDrag();
        normalizedOffset = AtMostUnitLength(InMaxOffsets(offset));
    }

    private protected override void MeasureDrag(Vector2 position)
    {
        delta = (position - lastPosition) * DragScale;
        offset = (position - downPosition) * DragScale;
    }
}
