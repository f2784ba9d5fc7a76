namespace Core.Presentation.Widgets;

/// <summary>Switches its object off some seconds of game time after each time it is enabled.</summary>
public sealed class Deactivator : Component
{
    [Setting] internal float _duration = 3;

    private float _countdown;
    private bool _startCountdown;

    protected override void WhenEnabled() => (_countdown, _startCountdown) = (0, true);

    protected override void EachFrame()
    {
        if (!_startCountdown)
            return;

        _countdown += Clock.FrameTime;
        if (_countdown > _duration)
            SceneObject.SetActive(false);
    }
}
