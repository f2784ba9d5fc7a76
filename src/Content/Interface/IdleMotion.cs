namespace Content.Interface;

/// <summary>Keeps its object alive while nothing happens: it breathes, rocks, drifts or spins.</summary>
internal sealed class IdleMotion : Component
{
    [Setting] internal float Period = 1.6f;

    /// <summary>The share of a period that it is ahead by.</summary>
    [Setting] internal float Phase;

    [Setting] internal float Swell;
    [Setting] internal float RockDegrees;
    [Setting] internal Vector2 Drift;
    [Setting] internal float SpinDegreesPerSecond;

    private Vector3 _rest;
    private double _age;

    protected override void WhenCreated() => _rest = Transform.LocalPosition;

    protected override void EachFrame()
    {
        _age += Clock.UnscaledFrameTime;
        float wave = (float)Math.Sin((_age / Period + Phase) * Math.Tau);
        Transform.LocalScale = new Vector3(1 + Swell * wave);
        Transform.LocalPosition = _rest + new Vector3(Drift * wave, 0);
        Transform.LocalEuler = new Vector3(0, 0, RockDegrees * wave + (float)(SpinDegreesPerSecond * _age % 360));
    }
}
