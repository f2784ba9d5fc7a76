namespace Engine.Platform;

/// <summary>
/// Everything around the game that outlives a scene: its files and the services of the device and the publisher.
/// </summary>
public sealed class Machine
{
    internal Machine(DataFolder dataFolder)
    {
        DataFolder = dataFolder;
        Preferences = new Preferences(dataFolder);
        IsDebugPanelEnabled = dataFolder.ReadJsonObject("debug_panel.json")?["enabled"]?.GetValueKind()
            == System.Text.Json.JsonValueKind.True;

        var journal = new AnalyticsJournal(dataFolder);
        Analytics = new AnalyticsService(journal);
        Attribution = new AttributionService(journal);
        RemoteConfig = new RemoteConfigService(dataFolder);
    }

    public static Machine Current => World.Current.Machine;

    public DataFolder DataFolder { get; }

    public Preferences Preferences { get; }

    public Haptics Haptics { get; } = new();

    public AdMediationService Ads { get; } = new();

    public AnalyticsService Analytics { get; }

    public AttributionService Attribution { get; }

    public RemoteConfigService RemoteConfig { get; }

    /// <summary>Read once, at the start.</summary>
    public bool IsDebugPanelEnabled { get; }
}
