namespace Core.Services.Storage;

/// <summary>Where the player stands in the row of levels.</summary>
public sealed class LevelData
{
    /// <summary>The number that the player sees.</summary>
    public int current = 1;

    /// <summary>Which scene or template is played, counted from 1.</summary>
    public int index = 1;

    /// <summary>The levels still to be drawn before any comes round again.</summary>
    public List<int> queue = [];

    public int queueSeed = 12345;

    /// <summary>Stops at the largest number: wrapping round to a negative one would leave no level to play.</summary>
    internal void AdvanceCurrent()
    {
        if (current < int.MaxValue)
            current++;
    }
}
