namespace Core.Services.Sound;

/// <summary>A row of the sound table.</summary>
public sealed class AudioClipHolder
{
    public AudioClipType type;
    public AudioClip? clip;

    /// <summary>From 0 to 1.</summary>
    public float volume = 0.5f;
}
