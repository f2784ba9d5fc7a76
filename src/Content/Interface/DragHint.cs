using Core.Interaction.Tutorials;

namespace Content.Interface;

/// <summary>Shows how to steer until the player has dragged sideways once.</summary>
internal sealed class DragHint : Tutorial
{
    /// <summary>More than a finger slips during a tap.</summary>
    private const float LeastDrag = 30;

    [Setting] internal SceneObject Hint = null!;

    private float? _pressedAtX;

    protected override void OnPhaseStart() => Hint.SetActive(true);

    protected override void OnPhaseUpdate()
    {
        var pointer = Pointer.Current;
        _pressedAtX = pointer.IsDown ? _pressedAtX ?? pointer.Position.X : null;
        if (_pressedAtX is { } start && MathF.Abs(pointer.Position.X - start) >= LeastDrag)
            CompletePhase();
    }

    protected override void OnPhaseComplete() => Hint.SetActive(false);
}
