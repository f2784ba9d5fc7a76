namespace Core.Presentation.Widgets;

/// <summary>
/// Sweeps a bright band over the image beside it, again and again. Images that share a material shine together.
/// </summary>
public sealed class SpriteShineEffect : Component
{
    [Setting] internal float _delay = 0.5f;
    [Setting] internal float _duration = 1.3f;
    [Setting] internal float _interval = 2.5f;

    /// <summary>Waits for <see cref="StartEffect"/>.</summary>
    [Setting] internal bool _triggerManually;

    private Image? _image;
    private Tween? _tweenEffect;

    public void StartEffect()
    {
        _tweenEffect?.Kill(complete: true);
        _tweenEffect = Tween.Sequence()
            .ThenWait(_delay)
            .Then(Tween.Value(() => 0, MoveShine, end: 1, _duration))
            .ThenWait(_interval)
            .Looping(Tween.Endless)
            .WhenDone(() => MoveShine(0))
            .TiedTo(this);
    }

    protected override void WhenCreated() => _image = Get<Image>();

    protected override void BeforeFirstFrame()
    {
        if (_triggerManually)
            _tweenEffect?.Kill(complete: true);
        else
            StartEffect();
    }

    // The material outlives the scene, and must not keep a band frozen half way.
    protected override void WhenDestroyed()
    {
        _tweenEffect?.Kill();
        MoveShine(0);
    }

    private void MoveShine(float location) => _image?.Material?.SetNumber(Material.ShineLocation, location);
}
