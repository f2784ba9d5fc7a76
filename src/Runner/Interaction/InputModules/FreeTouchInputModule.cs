namespace Core.Interaction.InputModules;

/// <summary>
/// A drag whose press point trails the finger, so that turning back takes effect at once. Its delta is in plain pixels.
/// </summary>
public sealed class FreeTouchInputModule : InputModule
{
    private const float ShortestDirection = 1e-5f;

    public override void PollPointer()
    {
        BeginPoll();
        if (IsMouseHold)
            Drag(MousePosition);
        EndPoll();
        normalizedOffset = InMaxOffsets(offset);
    }

    private void Drag(Vector2 position)
    {
        delta = position - lastPosition;
        deltaPercent = Vector2.Abs(ShareOfScreen(delta));
        offset = (position - downPosition) * DragScale;

        float length = offset.Length();
        if (length > MaxOffset)
        {
            var direction = length > ShortestDirection ? offset / length : Vector2.Zero;
            downPosition = position - direction * MaxOffset;
            offset = position - downPosition;
        }

        MouseHold?.Invoke(position);
    }
}
