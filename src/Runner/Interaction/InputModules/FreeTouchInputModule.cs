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

        // A longest offset below zero would put the press point ahead of the finger and flip the offset's sign on
        // every poll; it holds the press point under the finger, as zero does.
        float reach = Math.Max(MaxOffset, 0);
        float length = offset.Length();
        if (length > reach)
        {
            var direction = length > ShortestDirection ? offset / length : Vector2.Zero;
            downPosition = position - direction * reach;
            offset = position - downPosition;
        }

        MouseHold?.Invoke(position);
    }
}
