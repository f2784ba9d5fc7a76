/*
 * Gives tests shortcuts to the project's services and lists of what the world has played, vibrated
 * and reported. The constructor subscribes the recorders once the base class has made the world,
 * and the services are resolved from the open scene at each access.
 */
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Incremental;
using Core.Services.Levels;
using Core.Services.Settings;
using Core.Services.Sound;
using Core.Services.Storage;

namespace Tests.Support;

/// <summary>
/// A world with the project's services within reach, which records what the player hears and feels and what is
/// reported.
/// </summary>
public abstract class ObservedWorld : TestWorld
{
    protected ObservedWorld(TemporaryFolder? folder, Func<DataFolder, World> makeWorld) : base(folder, makeWorld)
    {
        // Audio sources know only their clip, so the sound table is searched backwards for the
        // type. A clip used by several rows adds the type of each.
        World.Audio.Started += source =>
            Sounds.AddRange(Resolve<AudioClips>()._clips.Where(row => row.clip == source.Clip).Select(row => row.type));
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

    /// <summary>
    /// Nothing here fills this list; a derived class has to subscribe it to the game state event.
    /// </summary>
    public List<GameState> States { get; } = [];

    public List<AudioClipType> Sounds { get; } = [];

    public List<HapticKind> Vibrations { get; } = [];

    public List<AnalyticsReport> Reports { get; } = [];
}
