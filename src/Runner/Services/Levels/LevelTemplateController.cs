namespace Core.Services.Levels;

/// <summary>The root of a level template.</summary>
public class LevelTemplateController : Component
{
    public void Initialize()
    {
        World.Current.Scenes.Current.Container.InjectTree(SceneObject);
        OnInitialize();
    }

    /// <summary>The whole level is in its scene and has its services.</summary>
    protected virtual void OnInitialize() { }
}
