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

    public override void Save()
    {
        if (!TryWrite())
            TryWrite();
    }

    /// <summary>
    /// Without a usable file the record in memory stays. A damaged file is set aside, where no save overwrites it.
    /// </summary>
    public override void Load()
    {
        if (FileUtils.Read(FILENAME_DATA, out string text) && RecordJson.TryRead(text, out Data? saved))
        {
            MakePlayable(saved);
            Data = saved;
        }
        else if (FileUtils.Exists(FILENAME_DATA) && FileUtils.Move(FILENAME_DATA, FILENAME_DAMAGED))
        {
            QLogger.Error($"The save file is damaged and was moved to {FILENAME_DAMAGED}", LOG_AREA);
        }
    }

    public override void Clear()
    {
        FileUtils.Delete(FILENAME_DATA);
        Data = new Data();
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
