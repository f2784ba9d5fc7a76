namespace Core.Services.Storage;

/// <summary>
/// All of the player's progress. The names and order of the fields, here and in the sections, are the file format.
/// </summary>
public sealed class Data
{
    public TutorialsSave tutorials = new();
    public CurrencyStorage currency = new();
    public IncrementalStorage incremental = new();
    public LevelData level = new();
    public ScoreData score = new();
    public SettingsData settings = new();
    public bool isRateUsShowed;
}
