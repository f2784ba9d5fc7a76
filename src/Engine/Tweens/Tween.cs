namespace Engine.Tweens;

/// <summary>
/// A change over time. It starts by itself at the next tween pass and reads its start value then. The handle stays
/// harmless after the tween has ended.
/// </summary>
public abstract class Tween
{
    /// <summary>The cycle count of a tween that loops until it is killed.</summary>
    public const int Endless = -1;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _cycles = 1;
    private LoopKind _loopKind;
    private Action? _whenDone;
    private Action? _whenUpdated;
    private double _elapsed;
    private long _cycle;
    private bool _hasBegun;
    private bool _isCompleting;

    private protected Tween(EngineObject? target, float duration, Ease ease)
    {
        Target = target;
        Duration = float.MaxNumber(duration, 0);
        _ease = ease;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Of one cycle, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal EngineObject? Target { get; private set; }

    internal string? Id { get; private set; }

    internal bool IgnoresTimeScale { get; private set; }

    /// <summary>Delay and cycles together; an endless tween counts one cycle.</summary>
    internal float Span => _delay + Duration * Math.Max(_cycles, 1);

    /// <summary>Takes a number from what the getter answers at the start to <paramref name="end"/>.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float end, float seconds, EngineObject? target = null) =>
        new ValueTween<float>(target, seconds, get, (start, t) => set(Scalar.Mix(start, end, t)));

    /// <summary>The general form: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    public static Tween Custom<T>(EngineObject? target, float seconds, Func<T> readStart, Action<T, float> apply) =>
        new ValueTween<T>(target, seconds, readStart, apply);

    public static Sequence Sequence() => new();

    /// <summary>Calls back after real seconds, whatever the time scale.</summary>
    public static Tween Later(float seconds, Action callback) => new Pause(seconds).Unscaled().WhenDone(callback);

    /// <summary>Kills every tween without completing any.</summary>
    public static void KillAll() => World.Current.Tweens.KillAll();

    public static void KillNamed(string id, bool complete = false) => World.Current.Tweens.KillNamed(id, complete);

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits once, before the first cycle.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = MathF.Max(seconds, 0);
        return this;
    }

    public Tween Looping(int cycles, LoopKind kind = LoopKind.Restart)
    {
        (_cycles, _loopKind) = (cycles < 0 ? Endless : Math.Max(cycles, 1), kind);
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IgnoresTimeScale = true;
        return this;
    }

    /// <summary>Gives the tween an id for <see cref="KillNamed"/>.</summary>
    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties the tween to an object: it dies silently with it and is killed with that object's tweens.</summary>
    public Tween TiedTo(EngineObject target)
    {
        Target = target;
        return this;
    }

    public Tween WhenDone(Action? callback)
    {
        _whenDone += callback;
        return this;
    }

    public Tween WhenUpdated(Action callback)
    {
        _whenUpdated += callback;
        return this;
    }

    /// <summary>Stops the tween where it is or, completing it, jumps to its end and runs what is still due.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;

        if (!complete || Target is { IsAlive: false })
        {
            Retire();
            return;
        }

        // The jump runs callbacks, and one of them may ask for the same again.
        if (_isCompleting)
            return;

        if (_cycles == Endless)
            _cycles = (int)_cycle + 1;
        _isCompleting = true;
        Seek(double.PositiveInfinity);
        _isCompleting = false;
        Retire();
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Shows the tween as it is so long after its start, and finishes it if that is past its end.</summary>
    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (Target is { IsAlive: false })
            Retire();
        if (!IsPlaying || elapsed < _delay - Clock.Tolerance || (_cycles == Endless && Duration == 0))
            return;

        double played = Math.Max(elapsed - _delay, 0);
        bool isOver = _cycles != Endless && played >= (double)Duration * _cycles - Clock.Tolerance;
        long cycle = isOver ? _cycles - 1 : (long)(played / Duration);
        try
        {
            Show(cycle, isOver ? 1 : (float)(played / Duration - cycle));
            if (isOver && IsPlaying)
            {
                Retire();
                _whenDone?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Retire();
            Log.Exception(exception, Target);
        }
    }

    /// <summary>Puts a step of a sequence back to its start, ready to play again from the same start value.</summary>
    internal void Rewind()
    {
        if (_hasBegun && Target is not { IsAlive: false })
            Reset();
        (_cycle, IsPlaying) = (0, true);
    }

    private protected virtual void Begin() { }

    private protected virtual void Apply(float progress) { }

    private protected virtual void Reset() => Apply(0);

    private protected virtual void RestartCycle() { }

    private protected virtual void End() { }

    private void Show(long cycle, float progress)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        for (; _cycle < cycle && IsPlaying; _cycle++)
        {
            if (_loopKind == LoopKind.Restart)
                RestartCycle();
        }

        if (_loopKind == LoopKind.Yoyo && cycle % 2 == 1)
            progress = 1 - progress;
        Apply(_curve?.At(progress) ?? _ease.At(progress));
        if (IsPlaying)
            _whenUpdated?.Invoke();
    }

    private void Retire()
    {
        IsPlaying = false;
        World.Current.Tweens.Remove(this);
        End();
    }
}
