using Core.Foundation.Logging;

namespace Core.Services.Storage;

/// <summary>Owns the saved record: loads it when made, saves it when asked and once more when disposed.</summary>
public abstract class IStorage : IDisposable
{
    private protected const string LOG_AREA = "Storage";

    protected IStorage()
    {
        QLogger.Log("Initialized...", LOG_AREA);
        Load();
    }

    /// <summary><see cref="Load"/> and <see cref="Clear"/> replace it, so look a section up at each use.</summary>
    public Data Data { get; protected set; } = new();

    public virtual void Dispose()
    {
        QLogger.Log("Disposed...", LOG_AREA);
        Save();
    }

    public abstract void Save();

    public abstract void Load();

    public abstract void Clear();
}
