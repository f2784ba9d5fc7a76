namespace Content;

/// <summary>The game as the engine sees it: its scenes and its project-wide installers.</summary>
public static class GameSetup
{
    /// <summary>One tick and one physics step are equally long, so a run is the same at any display rate.</summary>
    public const float TickSeconds = 1f / 60;

    /// <summary>Starts the game on its first scene.</summary>
    public static World Start(DataFolder dataFolder)
    {
        var world = new World(dataFolder) { PhysicsStep = TickSeconds };
        world.Scenes.Register("Level", _ => { });
        world.Start();
        return world;
    }
}
