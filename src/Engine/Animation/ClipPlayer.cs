namespace Engine.Animation;

/// <summary>Plays its one clip on request. Disabling it freezes the pose.</summary>
public sealed class ClipPlayer : ClipDriver
{
    [Setting] public AnimationClip Clip { get; set; } = null!;

    [Setting] public bool PlaysWhenCreated { get; set; }

    public bool IsPlaying => IsRunning && Playing is not null && !IsThrough;

    public void Play() => Start(Clip);

    protected override void WhenCreated()
    {
        if (PlaysWhenCreated)
            Play();
    }
}
