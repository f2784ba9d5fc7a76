/*
 * Plays the sounds of the table through one instance, which is made at its first use and which the
 * static methods reach. Play and PlayRandom look up a clip and a volume; PlayClip then takes an
 * idle source or adds one under a shared scene object. Construct delivers the settings and the
 * table, and until then the table is empty and the sound counts as off. Stopping, fading and
 * asking find their sources by clip, not by kind.
 */
using Core.Services.Settings;

namespace Core.Services.Sound;

/// <summary>
/// Plays the sounds of the table on pooled sources. It is silent until an <see cref="AudioInstaller"/> has run.
/// </summary>
public sealed class AudioManager
{
    private const float FadeSeconds = 0.3f;

    private static Lazy<AudioManager> LAZY_INSTANCE = new();

    private SettingsManager? _settingsManager;
    private AudioClips _clips = new();

    private SceneObject? _sourceContainer;
    private List<AudioSource> _audioSources = [];

    public static AudioManager Instance => LAZY_INSTANCE.Value;

    /// <summary>
    /// Null settings fail the pattern, so this is false until Construct has run.
    /// </summary>
    private bool IsSoundEnabled => _settingsManager is { IsSoundEnabled: true };

    /// <param name="dontDuplicate">Skips the sound if it is found playing already.</param>
    /// <param name="loop">A loop starts even while the sound is off, muted.</param>
    public static void Play(AudioClipType type, bool dontDuplicate = true, bool loop = false)
    {
        if (Instance.IsSoundEnabled || loop)
            Instance.PlayClip(Instance._clips.Get(type), Instance._clips.GetVolume(type), dontDuplicate, loop);
    }

    /// <inheritdoc cref="Play"/>
    public static void PlayRandom(AudioClipType type, bool dontDuplicate = true, bool loop = false)
    {
        // The volume is that of the kind's first row, even when the clip is drawn from another.
        if (Instance.IsSoundEnabled || loop)
            Instance.PlayClip(Instance._clips.GetRandom(type), Instance._clips.GetVolume(type), dontDuplicate, loop);
    }

    public static void Stop(AudioClipType type)
    {
        foreach (var source in Instance.SourcesHolding(type))
            source.Stop();
    }

    public static void FadeStop(AudioClipType type)
    {
        foreach (var source in Instance.SourcesHolding(type))
        {
            source.KillTweens();
            source.FadeTo(0, FadeSeconds).WhenDone(source.Stop);
        }
    }

    public static bool IsClipPlaying(AudioClipType type) => Instance.SourcesHolding(type).Exists(source => source.IsPlaying);

    public static void SetMute(bool state) => AudioSystem.Current.MasterVolume = state ? 0 : 1;

    [Inject]
    public void Construct(SettingsManager settingsManager, AudioClips clips)
    {
        _settingsManager = settingsManager;
        _clips = clips;
        _audioSources = [];
        // Has to follow the assignment of the settings, which IsSoundEnabled reads; before it, the
        // volume would be set to 0 whatever the player chose.
        SetMute(!IsSoundEnabled);
    }

    /// <summary>
    /// The next use of Instance makes a manager without settings, sounds or sources.
    /// </summary>
    internal static void Reset() => LAZY_INSTANCE = new();

    private void PlayClip(AudioClip? clip, float volume, bool dontDuplicate, bool loop)
    {
        // The sources live in a scene and die with it.
        _audioSources.RemoveAll(static source => !source.IsAlive);

        // The search ends at the first idle source, so dontDuplicate notices only a playing copy
        // that stands before it in the list.
        foreach (var source in _audioSources)
        {
            if (!source.IsPlaying)
            {
                Start(source, clip, volume, loop);
                return;
            }

            if (dontDuplicate && source.Clip == clip)
                return;
        }

        Start(AddSource(), clip, volume, loop);
    }

    private void Start(AudioSource source, AudioClip? clip, float volume, bool loop)
    {
        // A fade that outlasted the previous clip would silence this one.
        source.KillTweens();
        source.Clip = clip;
        source.Loops = loop;
        source.IsMuted = !IsSoundEnabled;
        source.Volume = volume;
        source.Play();
    }

    private AudioSource AddSource()
    {
        // Covers both a container not made yet and one that is no longer alive.
        if (_sourceContainer is not { IsAlive: true })
            _sourceContainer = SceneObject.Create("AudioSourceContainer");

        _audioSources.Add(_sourceContainer.Add<AudioSource>());
        return _audioSources[^1];
    }

    /// <summary>
    /// A kind without a clip of its own yields the sources that hold the Undefined clip, and a kind
    /// with several rows only those with the clip of its first.
    /// </summary>
    private List<AudioSource> SourcesHolding(AudioClipType type)
    {
        var clip = _clips.Get(type);
        return _audioSources.FindAll(source => source.IsAlive && source.Clip == clip);
    }
}
