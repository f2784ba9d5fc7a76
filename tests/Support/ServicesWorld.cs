using Core.Services.Composition;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Incremental;
using Core.Services.Levels;
using Core.Services.RemoteConfig;
using Core.Services.Score;
using Core.Services.Settings;
using Core.Services.Sound;
using Core.Services.Storage;

namespace Tests.Support;

/// <summary>
/// A world with the project's real services and one scene, "Level", which records what the player would hear and
/// feel. The score and upgrade services are bound too; a scene may bind its own over them.
/// </summary>
public sealed class ServicesWorld : TestWorld
{
    /// <summary>How long every sound of the table lasts.</summary>
    public const float SoundSeconds = 0.1f;

    private readonly AudioClips _soundTable = new()
    {
        _clips = [.. Enum.GetValues<AudioClipType>().Select(type => new AudioClipHolder { type = type, clip = Silence() })],
    };

    /// <summary>Not started yet: register scenes, script the machine, then <see cref="Start"/>.</summary>
    public ServicesWorld(TemporaryFolder? folder = null) : base(folder)
    {
        World.Audio.Started += source => Sounds.AddRange(_soundTable._clips.Where(row => row.clip == source.Clip).Select(row => row.type));
        World.Machine.Haptics.Played += effect => Vibrations.Add(effect.Kind);
        World.Machine.Analytics.Reported += Reports.Add;
    }

    public EventManager Events => Resolve<EventManager>();

    public IStorage Storage => Resolve<IStorage>();

    public SettingsManager Settings => Resolve<SettingsManager>();

    public CurrencyManager Currency => Resolve<CurrencyManager>();

    public ILevelManager Levels => Resolve<ILevelManager>();

    public IncrementalSystem Upgrades => Resolve<IncrementalSystem>();

    public CurrencySave Money => Currency.GetSave(CurrencyType.Money);

    /// <summary>The record as it stands in the save file.</summary>
    public Data Saved => RecordJson.TryRead(Folder.Read(JsonStorage.FILENAME_DATA), out Data? saved)
        ? saved
        : throw new InvalidDataException("The save file is damaged.");

    public List<GameState> States { get; } = [];

    public List<AudioClipType> Sounds { get; } = [];

    public List<HapticKind> Vibrations { get; } = [];

    public List<AnalyticsReport> Reports { get; } = [];

    /// <summary>Change it before the start to try another kind of level manager.</summary>
    public LevelSystemInstaller LevelSystem { get; } = new() { _type = LevelSystemType.SingleScene };

    /// <summary>The shipped tuning data; change it before the start.</summary>
    public RemoteConfigKeys Tuning { get; } = new();

    /// <summary>A started world whose scene is filled by <paramref name="build"/>, each time it is loaded.</summary>
    public static new ServicesWorld With(Action<Scene>? build = null, params Installer[] projectInstallers) =>
        In(folder: null, build, projectInstallers);

    /// <summary>The same in a prepared folder: one with a save file, say, or with the debug panel on, which turns logging on.</summary>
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
