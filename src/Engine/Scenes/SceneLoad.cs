namespace Engine.Scenes;

/// <summary>A load in the background. It reports full progress for one frame before the scene is replaced.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }
}
