/*
 * Opens the one configured scene for every level number, so only the saved number tells levels
 * apart. LoadNext advances and saves that number before loading, so the scene opens with the new
 * value.
 */
using Core.Foundation.Logging;
using Core.Services.Storage;

namespace Core.Services.Levels;

/// <summary>One scene serves every level; it chooses its own content from <see cref="Current"/>.</summary>
public sealed class SingleSceneBasedLevelManager(IStorage storage, SingleSceneBasedLevelSettings settings) : ILevelManager
{
    private const string LOG_AREA = "LevelManager";

    public int Count => 1;

    public int Current => storage.Data.level.current;

    public int Index => 1;

    public string IndexName => settings.sceneName;

    public void Load(string name)
    {
        QLogger.Log($"Loading Level ({name})...", LOG_AREA);
        SceneTransition.Load(name);
    }

    /// <summary>
    /// The number is ignored: 7 opens the same scene as 1, and Current stays unchanged.
    /// </summary>
    public void Load(int level) => Load(IndexName);

    public void LoadNext()
    {
        storage.Data.level.AdvanceCurrent();
        storage.Save();
        Load(IndexName);
    }

    public void Reload() => Load(IndexName);
}
