namespace Core.Presentation.Buttons;

/// <summary>Hold to confirm: fires once the pointer has stayed down on it for long enough.</summary>
public sealed class ButtonClickDuration : PointerTarget
{
    /// <summary>Hears the progress, from 0 to 1, in every frame of a hold.</summary>
    public Action<float>? OnClickUpdate;

    /// <summary>Hears of a hold that ended too soon.</summary>
    public Action? OnClickCancel;

    [Setting] public bool interactable;

    /// <summary>Seconds of game time. A hold of no length never completes.</summary>
    [Setting] public float duration;

    /// <summary>Hears of a completed hold, a frame after its progress reached 1.</summary>
    [Setting] public Action? onClick;

    private float _clickTime;
    private Routine? _clickRoutine;

    public bool IsPointerDown { get; private set; }

    public float ClickProgress { get; private set; }

    protected override void WhenPressed(PointerEvent pointer)
    {
        if (interactable && !IsPointerDown)
            _clickRoutine = StartRoutine(ClickRoutine());
    }

    protected override void WhenReleased(PointerEvent pointer) => PointerUp();

    protected override void WhenPointerLeft(PointerEvent pointer) => PointerUp();

    // A hidden button never hears its release, and would come back stuck in the middle of a hold.
    protected override void WhenDisabled() => PointerUp();

    private IEnumerable<Wait> ClickRoutine()
    {
        _clickTime = Clock.Now;
        IsPointerDown = true;
        PressFeedback.Sink(Transform);

        while (ClickProgress < 1)
        {
            ClickProgress = Scalar.Fraction(_clickTime, _clickTime + duration, Clock.Now);
            OnClickUpdate?.Invoke(ClickProgress);
            yield return Wait.NextFrame;
        }

        onClick?.Invoke();
        PointerUp();
    }

    private void PointerUp()
    {
        if (!IsPointerDown)
            return;

        // Cleared before the listener runs, which may well hide the button.
        IsPointerDown = false;
        _clickRoutine?.Stop();
        _clickRoutine = null;
        if (!Scalar.Near(ClickProgress, 1))
            OnClickCancel?.Invoke();
        ClickProgress = 0;
        PressFeedback.Rise(Transform);
    }
}
