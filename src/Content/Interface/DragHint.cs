using Core.Interaction.Tutorials;
using Core.Services.Events;

namespace Content.Interface;

/// <summary>
/// Shows how to steer until the player has dragged sideways once. It steps aside at the finish line, where it would
/// hide the gun and the crates, and the next level shows it again.
/// </summary>
internal sealed class DragHint : Tutorial
{
    /// <summary>More than a finger slips during a tap.</summary>
    private const float LeastDrag = 30;

    [Setting] internal SceneObject Hint = null!;

    [Inject] private readonly EventManager _eventManager = null!;

    private float? _pressedAtX;

    protected override void WhenEnabled() => _eventManager.OnGameStateChanged += StepAsideAtTheFinish;

    protected override void WhenDisabled() => _eventManager.OnGameStateChanged -= StepAsideAtTheFinish;

    protected override void OnPhaseStart() => Hint.SetActive(true);

    protected override void OnPhaseUpdate()
    {
        var pointer = Pointer.Current;
        _pressedAtX = pointer.IsDown ? _pressedAtX ?? pointer.Position.X : null;
        if (_pressedAtX is { } start && MathF.Abs(pointer.Position.X - start) >= LeastDrag)
            CompletePhase();
    }

    protected override void OnPhaseComplete() => Hint.SetActive(false);

    private void StepAsideAtTheFinish(GameState state)
    {
        if (state == GameState.Finish)
            Hint.SetActive(false);
    }
}
