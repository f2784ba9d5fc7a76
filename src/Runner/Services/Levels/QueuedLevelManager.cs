using Core.Foundation.Logging;
using Core.Services.Storage;

namespace Core.Services.Levels;

/// <summary>Plays numbered levels once in order, then draws them at random, each once before any comes round again.</summary>
public abstract class QueuedLevelManager(IStorage storage) : ILevelManager
{
    private const string LOG_AREA = "LevelManager";

    public abstract int Count { get; }

    public int Current => Saved.current;

    /// <summary>The first level if the saved one is no longer in the build.</summary>
    public int Index => Exists(Saved.index) ? Saved.index : 1;

    public string IndexName => SceneNameOf(Index);

    private protected abstract int RandomStartLevel { get; }

    private LevelData Saved => storage.Data.level;

    public void Load(string name)
    {
        QLogger.Log($"Loading Level {name}...", LOG_AREA);
        SceneTransition.Load(name);
    }

    public void Load(int level)
    {
        if (level > Count)
            QLogger.Error($"Level not exits: {level}", LOG_AREA);
        else
            Load(SceneNameOf(level));
    }

    public void LoadNext()
    {
        // Drawing a level that the build does not have would leave the screen covered for good.
        Saved.queue.RemoveAll(level => !Exists(level));
        if (Saved.queue.Count == 0)
            Saved.queue = NewQueue();

        int next = Current < Count ? Current + 1 : Draw();
        Saved.queue.Remove(next);
        Saved.AdvanceCurrent();
        Saved.index = next;
        Saved.queueSeed++;
        storage.Save();
        Load(next);
    }

    public void Reload() => Load(Index);

    private protected abstract string SceneNameOf(int level);

    private bool Exists(int level) => level >= 1 && level <= Count;

    private List<int> NewQueue()
    {
        if (Count == 1)
            return [1];

        var levels = Enumerable.Range(1, Count);
        return Current < Count
            ? [.. levels.Where(level => level > Current)]
            : [.. levels.Where(level => level >= RandomStartLevel && level != Index)];
    }

    /// <summary>Seeded from the record, so restarting the game does not change what comes next.</summary>
    private int Draw()
    {
        Dice.Seed(Saved.queueSeed);
        int place = Dice.Between(0, Saved.queue.Count);
        QLogger.Log($"Index: {place}", LOG_AREA);
        QLogger.Log($"Queue Count: {Saved.queue.Count}", LOG_AREA);
        return Saved.queue.Count == 0 ? Index : Saved.queue[place];
    }
}
