namespace Engine.Audio;

/// <summary>What the game wants to be heard. A sound output listens here.</summary>
public sealed class AudioSystem
{
    public event Action<AudioSource>? Started;

    /// <summary>A source was cut off before the end of its clip.</summary>
    public event Action<AudioSource>? Stopped;

    /// <summary>The output should drop what it holds and take the device up afresh.</summary>
    public event Action? ConfigurationReapplied;

    public static AudioSystem Current => World.Current.Audio;

    /// <summary>From 0 to 1, over everything.</summary>
    public float MasterVolume { get; set; } = 1;

    public void ReapplyConfiguration() => ConfigurationReapplied?.Invoke();

    internal void ReportStart(AudioSource source) => Started?.Invoke(source);

    internal void ReportStop(AudioSource source) => Stopped?.Invoke(source);
}
