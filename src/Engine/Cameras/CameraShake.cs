namespace Engine.Cameras;

/// <summary>Rattles its virtual camera on request.</summary>
public sealed class CameraShake : CameraAddOn
{
    private float _amplitude;
    private float _frequency;
    private float _duration;
    private float _elapsed;
    private bool _ignoresTimeScale;

    /// <summary>World units, for shakes that name none.</summary>
    [Setting] public float Amplitude { get; set; } = 0.3f;

    /// <summary>Swings per second, for shakes that name none.</summary>
    [Setting] public float Frequency { get; set; } = 12;

    public void Shake(float seconds, bool endless, bool unscaled) => Shake(seconds, Amplitude, Frequency, endless, unscaled);

    /// <summary>Replaces any running shake. One that ends dies down towards its end.</summary>
    public void Shake(float seconds, float amplitude, float frequency, bool endless, bool unscaled)
    {
        (_amplitude, _frequency, _ignoresTimeScale) = (amplitude, frequency, unscaled);
        (_duration, _elapsed) = (endless ? float.PositiveInfinity : seconds, 0);
    }

    protected internal override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float seconds)
    {
        if (stage != CameraStage.Noise || _elapsed >= _duration)
            return;

        _elapsed += _ignoresTimeScale ? Clock.UnscaledFrameTime : seconds;
        float angle = _elapsed * _frequency * MathF.Tau;
        var sway = new Vector3(MathF.Sin(angle), MathF.Sin(angle * 1.37f + 1), 0);
        state.Position += Vector3.Transform(sway, state.Rotation) * _amplitude * Scalar.Saturate(1 - _elapsed / _duration);
    }
}
