using Core.Services.Events;

namespace Core.Services.Storage;

/// <summary>The level that one upgrade has reached.</summary>
public sealed class IncrementalStorageData(IncrementalType type, int level)
{
    public IncrementalType type = type;
    public int level = level;
}
