/*
 * Eases an object from a starting scale and offset to its resting place, overshooting slightly on
 * the way. The resting position is taken once, at creation, so enabling it again in mid-flight
 * can't shift it. Enabling resets the age and poses at once, before the first frame step.
 */
namespace Content.Interface;

/// <summary>Springs its object into place each time it appears.</summary>
internal sealed class Entrance : Component
{
    [Setting] internal float Delay;
    [Setting] internal float Seconds = 0.4f;
    [Setting] internal float FromScale;

    /// <summary>Where it starts, counted from where it rests.</summary>
    [Setting] internal Vector2 FromOffset;

    private Vector3 _rest;
    private float _age;

    protected override void WhenCreated() => _rest = Transform.LocalPosition;

    protected override void WhenEnabled()
    {
        _age = 0;
        Pose();
    }

    protected override void EachFrame()
    {
        // The check comes before the step, so the frame that carries the age past the end still
        // poses, with progress held at 1.
        if (_age > Delay + Seconds)
            return;

        _age += Clock.UnscaledFrameTime;
        Pose();
    }

    private void Pose()
    {
        float progress = Ease.BackOut.At(Scalar.Saturate((_age - Delay) / Seconds));
        Transform.LocalScale = new Vector3(Scalar.Mix(FromScale, 1, progress));
        Transform.LocalPosition = _rest + new Vector3(FromOffset * (1 - progress), 0);
    }
}
