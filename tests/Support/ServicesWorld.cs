using Core.Services.Composition;
using Core.Services.Events;
using Core.Services.Incremental;
using Core.Services.Levels;
using Core.Services.RemoteConfig;
using Core.Services.Score;
using Core.Services.Sound;

namespace Tests.Support;

/// <summary>
/// A world with the project's real services and one scene, "Level". The score and upgrade services are bound too; a
/// scene may bind its own over them.
/// </summary>
public sealed class ServicesWorld : ObservedWorld
{
    /// <summary>How long every sound of the table lasts.</summary>
    public const float SoundSeconds = 0.1f;

    private readonly AudioClips _soundTable = new()
    {
        _clips = [.. Enum.GetValues<AudioClipType>().Select(type => new AudioClipHolder { type = type, clip = Silence() })],
    };

    /// <summary>Not started yet: register scenes, script the machine, then <see cref="Start"/>.</summary>
    public ServicesWorld(TemporaryFolder? folder = null) : base(folder, Unstarted)
    {
    }

    /// <summary>Change it before the start to try another kind of level manager.</summary>
    public LevelSystemInstaller LevelSystem { get; } = new() { _type = LevelSystemType.SingleScene };

    /// <summary>The shipped tuning data; change it before the start.</summary>
    public RemoteConfigKeys Tuning { get; } = new();

    /// <summary>A started world whose scene is filled by <paramref name="build"/>, each time it is loaded.</summary>
    public static new ServicesWorld With(Action<Scene>? build = null, params Installer[] projectInstallers) =>
        In(folder: null, build, projectInstallers);

    /// <summary>
    /// The same in a prepared folder: one with a save file, say, or with the debug panel on, which turns logging on.
    /// </summary>
    public static ServicesWorld In(TemporaryFolder? folder, Action<Scene>? build = null, params Installer[] projectInstallers)
    {
        var test = new ServicesWorld(folder);
        test.World.Scenes.Register("Level", build ?? (_ => { }));
        test.Start(projectInstallers);
        return test;
    }

    public void Start(params Installer[] projectInstallers) => World.Start(
    [
        new ProjectInstaller(),
        LevelSystem,
        new RemoteConfigInstaller { remoteConfigKeys = Tuning },
        new AudioInstaller { audioClips = _soundTable },
        new InlineInstaller(container =>
        {
            container.Single<IScoreManager, StepScoreManager>();
            container.Single<IncrementalSystem>();
            container.Resolve<EventManager>().OnGameStateChanged += States.Add;
        }),
        .. projectInstallers,
    ]);

    private static AudioClip Silence() => new(new float[(int)(SoundSeconds * AudioClip.SampleRate)]);
}
