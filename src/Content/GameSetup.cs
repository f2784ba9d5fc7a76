using Content.Interface;
using Content.Levels;
using Content.Scenes;
using Content.Tables;
using Content.Templates;
using Core.Integration.Debugging;
using Core.Interaction.InputModules;
using Core.Services.Composition;
using Core.Services.Levels;
using Core.Services.RemoteConfig;
using Core.Services.Sound;
using Game.Wiring;

namespace Content;

/// <summary>The game as the engine sees it: its scenes and its project-wide installers.</summary>
public static class GameSetup
{
    /// <summary>One tick and one physics step are equally long, so a run is the same at any display rate.</summary>
    public const float TickSeconds = 1f / 60;

    /// <summary>Starts the game on its loading screen.</summary>
    public static World Start(DataFolder dataFolder)
    {
        var world = Start(dataFolder, Campaign.Levels);

        // The screen is covered during a load. Left to itself, the collector would hold up a picture in mid-run instead.
        world.Scenes.Loaded += _ => GC.Collect();
        return world;
    }

    /// <summary>The same game with other levels.</summary>
    internal static World Start(DataFolder dataFolder, IEnumerable<Func<LevelPlan>> plans)
    {
        var templates = plans.Select(plan => new Template(() => plan().Build()));
        var levels = new LevelSo { LevelList = [.. templates.Select(template => new Level { Object = template })] };
        var world = new World(dataFolder) { PhysicsStep = TickSeconds };
        world.Scenes.Register("LoadingScene", LoadingScene.Build);
        world.Scenes.Register(LevelScene.Name, scene => LevelScene.Build(scene, levels));
        world.Start(ProjectInstallers());
        DebugOptions.OfferToPanel(DebugPanelSkin.Create);
        return world;
    }

    private static Installer[] ProjectInstallers() =>
    [
        new ProjectInstaller(),
        new LevelSystemInstaller
        {
            _type = LevelSystemType.SingleScene,
            _singleSceneBasedSettings = new SingleSceneBasedLevelSettings { sceneName = LevelScene.Name },
        },
        new RemoteConfigInstaller { remoteConfigKeys = new() { incrementalKeys = new IncrementalRemoteConfigKeys() } },
        new GameSettingsInstaller { gameSettings = new GameSettings() },
        new DebugPanelInstaller(),
        new AudioInstaller { audioClips = SoundTable.Create() },
        new InputSystemInstaller
        {
            module = new FreeTouchInputModule { _isActive = true, _maxOffset = 100, _sensitivity = 1, _clampOffset = Lane.Band },
        },
    ];
}
