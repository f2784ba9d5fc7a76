namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows from the ticks alone, with or without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private double _endTime = double.NegativeInfinity;

    [Setting] public AudioClip? Clip { get; set; }

    [Setting] public float Volume { get; set; } = 1;

    [Setting] public bool Loops { get; set; }

    [Setting] public bool IsMuted { get; set; }

    public bool IsPlaying => World.Current.UnscaledTime < _endTime;

    /// <summary>Starts the clip from its beginning; without a clip it stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        _endTime = Loops ? double.PositiveInfinity : World.Current.UnscaledTime + Clip.Seconds;
        World.Current.Audio.ReportStart(this);
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        _endTime = double.NegativeInfinity;
        World.Current.Audio.ReportStop(this);
    }

    protected override void WhenDisabled() => Stop();
}
