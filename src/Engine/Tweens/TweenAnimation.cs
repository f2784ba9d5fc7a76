namespace Engine.Tweens;

/// <summary>
/// A tween of its own transform, described by settings. It starts before its first frame, so others may still adjust it
/// when they are created.
/// </summary>
public sealed class TweenAnimation : Component
{
    private Tween? _tween;
    private bool _wasKilled;

    public enum Motion
    {
        LocalMoveTo,
        LocalRotateBy,
        ScaleTo,
    }

    [Setting] public Motion Kind { get; set; }

    [Setting] public Vector3 EndValue { get; set; }

    [Setting] public float Duration { get; set; } = 1;

    [Setting] public float Delay { get; set; }

    [Setting] public Ease Ease { get; set; }

    /// <summary>How many cycles it plays, or <see cref="Tween.Endless"/>.</summary>
    [Setting] public int Cycles { get; set; } = 1;

    [Setting] public LoopKind LoopKind { get; set; }

    /// <summary>Stops it for good, where it is.</summary>
    public void Kill()
    {
        _wasKilled = true;
        _tween?.Kill();
    }

    protected override void BeforeFirstFrame()
    {
        if (_wasKilled)
            return;

        _tween = Kind switch
        {
            Motion.LocalRotateBy => Transform.LocalRotateBy(EndValue, Duration),
            Motion.ScaleTo => Transform.ScaleTo(EndValue, Duration),
            _ => Transform.LocalMoveTo(EndValue, Duration),
        };
        _tween.Delayed(Delay).Eased(Ease).Looping(Cycles, LoopKind).TiedTo(this);
    }
}
