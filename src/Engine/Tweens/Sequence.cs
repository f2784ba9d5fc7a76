namespace Engine.Tweens;

/// <summary>
/// Tweens, pauses and calls on one time line. A step belongs to the sequence and reads its start value when its turn
/// comes.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _lastStart;
    private float _time;

    internal Sequence() : base(target: null, duration: 0, Ease.Linear)
    {
    }

    /// <summary>Plays the step after everything so far.</summary>
    public Sequence Then(Tween step)
    {
        _lastStart = Duration;
        return With(step);
    }

    /// <summary>Starts the step together with the last one added by <see cref="Then"/>.</summary>
    public Sequence With(Tween step)
    {
        World.Current.Tweens.Remove(step);
        _steps.Add((_lastStart, step));
        Duration = MathF.Max(Duration, _lastStart + step.Span);
        return this;
    }

    public Sequence ThenWait(float seconds) => Then(new Pause(seconds));

    public Sequence ThenCall(Action callback) => Then(new Pause(0).WhenDone(callback));

    private protected override void Apply(float progress)
    {
        float time = progress * Duration;
        if (time < _time)
            RewindStepsAfter(time);

        _time = time;
        for (int i = 0; i < _steps.Count && IsPlaying; i++)
            _steps[i].Step.Seek(progress >= 1 ? _steps[i].Step.Span : time - _steps[i].Start);
    }

    private protected override void Reset()
    {
        RewindStepsAfter(float.NegativeInfinity);
        _time = 0;
    }

    private protected override void RestartCycle()
    {
        Apply(1);
        if (IsPlaying)
            Reset();
    }

    private protected override void End()
    {
        foreach (var (_, step) in _steps)
            step.Kill();
    }

    private void RewindStepsAfter(float time)
    {
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, step) = _steps[i];
            if (start + step.Span > time + Clock.Tolerance)
                step.Rewind();
        }
    }
}
