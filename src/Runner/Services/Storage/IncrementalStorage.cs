using Core.Services.Events;

namespace Core.Services.Storage;

/// <summary>The levels of the permanent upgrades.</summary>
public sealed class IncrementalStorage
{
    public List<IncrementalStorageData> data = [];

    /// <summary>An upgrade without an entry gets one at level 0.</summary>
    public IncrementalStorageData GetData(IncrementalType type)
    {
        foreach (var entry in data)
        {
            if (entry.type == type)
                return entry;
        }

        data.Add(new IncrementalStorageData(type, level: 0));
        return data[^1];
    }
}
