namespace Core.Services.Levels;

/// <summary>The player's place in the row of levels, and the way into each of them.</summary>
public interface ILevelManager
{
    int Count { get; }

    /// <summary>The number that the player sees. It keeps growing when the levels repeat.</summary>
    int Current { get; }

    /// <summary>Which scene or template is played, from 1 to <see cref="Count"/>.</summary>
    int Index { get; }

    /// <summary>The scene in which <see cref="Index"/> is played.</summary>
    string IndexName { get; }

    void Load(string name);

    void Load(int level);

    /// <summary>Moves the record on by one level, saves it and loads that level.</summary>
    void LoadNext();

    void Reload();
}
