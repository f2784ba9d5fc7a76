using Core.Foundation.Files;
using Core.Foundation.Logging;

namespace Core.Services.Storage;

/// <summary>Keeps the record as one JSON file in the data folder.</summary>
public sealed class JsonStorage : IStorage
{
    public const string FILENAME_DATA = "data_storage.dat";
    public const string FILENAME_DAMAGED = FILENAME_DATA + ".damaged";

    // Far beyond anything that play reaches, and far enough from their types' ends that no sum wraps round.
    private const long LARGEST_BALANCE = long.MaxValue / 2;
    private const int HIGHEST_UPGRADE_LEVEL = 100_000;

    // While a damaged file that could not be set aside is in place, it is still the player's only copy.
    private bool _keepsDamagedFile;

    public override void Save()
    {
        if (_keepsDamagedFile)
            return;

        if (!TryWrite())
            TryWrite();
    }

    /// <summary>
    /// Without a usable file the record in memory stays. A damaged file is set aside, where no save overwrites it; one
    /// that cannot be is left where it is, and saving stops until a later load or a clear moves it out of the way.
    /// </summary>
    public override void Load()
    {
        _keepsDamagedFile = false;
        if (FileUtils.Read(FILENAME_DATA, out string text) && RecordJson.TryRead(text, out Data? saved))
        {
            MakePlayable(saved);
            Data = saved;
        }
        else if (FileUtils.Exists(FILENAME_DATA))
        {
            SetAside();
        }
    }

    public override void Clear()
    {
        if (FileUtils.Delete(FILENAME_DATA))
            _keepsDamagedFile = false;
        Data = new Data();
    }

    private void SetAside()
    {
        string name = UnusedDamagedName();
        if (FileUtils.Move(FILENAME_DATA, name))
        {
            QLogger.Error($"The save file is damaged and was moved to {name}", LOG_AREA);
            return;
        }

        // Heard even without the debug panel: the player should learn why a whole run goes unsaved.
        _keepsDamagedFile = true;
        Log.Error($"The save file is damaged and can't be set aside as {name}, so nothing is saved while it is there");
    }

    /// <summary>The first of the set-aside names, with ".2", ".3" and so on after the first, that holds no file.</summary>
    private static string UnusedDamagedName()
    {
        string name = FILENAME_DAMAGED;
        for (int copy = 2; FileUtils.Exists(name); copy++)
            name = $"{FILENAME_DAMAGED}.{copy}";
        return name;
    }

    /// <summary>There is no level before the first, and an upgrade below 0 could leave the gun without any range.</summary>
    private static void MakePlayable(Data saved)
    {
        saved.level.current = Math.Max(saved.level.current, 1);
        foreach (var upgrade in saved.incremental.data)
            upgrade.level = Math.Clamp(upgrade.level, 0, HIGHEST_UPGRADE_LEVEL);
        foreach (var balance in saved.currency.currencies)
            balance.amount = Math.Clamp(balance.amount, -LARGEST_BALANCE, LARGEST_BALANCE);
    }

    private bool TryWrite() => FileUtils.Write(FILENAME_DATA, RecordJson.Write(Data));
}
