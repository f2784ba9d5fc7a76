using Core.Services.Levels;
using Core.Services.Storage;

namespace Tests.Runner.Services;

internal static class ServicesWorldExtensions
{
    public static TemporaryFolder WithSave(this TemporaryFolder folder, string text)
    {
        folder.Write(JsonStorage.FILENAME_DATA, text);
        return folder;
    }

    /// <summary>The framework logs only while the debug panel is on.</summary>
    public static TemporaryFolder WithDebugPanel(this TemporaryFolder folder)
    {
        folder.Write("debug_panel.json", """{"enabled":true}""");
        return folder;
    }

    public static List<string> Lines(this TestWorld test, LogLevel level) =>
        [.. test.Logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    /// <summary>Starts a world in which every level is a scene, and opens it on an empty one that is no level.</summary>
    public static ServicesWorld WithLevelScenes(this ServicesWorld test, int count, int randomStartLevel = 1)
    {
        test.World.Scenes.Register("Scenes/Start.scene", _ => { });
        for (int level = 1; level <= count; level++)
            test.World.Scenes.Register($"Scenes/Level {level}.scene", _ => { });
        test.LevelSystem._type = LevelSystemType.MultipleScene;
        test.LevelSystem._multipleSceneBasedSettings.randomStartLevel = randomStartLevel;
        test.Start();
        return test;
    }
}
