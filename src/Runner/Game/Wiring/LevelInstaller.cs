namespace Game.Wiring;

/// <summary>Has levels made by the scene's container, so that level objects are injected like the scene's own.</summary>
public sealed class LevelInstaller : Installer
{
    public override void InstallBindings()
    {
        var container = Container;
        container.Factory<LevelSpawner.ILevelFactory, Template, SceneObject>(level => container.Spawn(level.Root));
    }
}
