namespace Engine.Scenes;

/// <summary>A recipe for an object tree. The tree is built once, on first use, and copied from then on.</summary>
public sealed class Template(Func<SceneObject> build) : DataAsset
{
    /// <summary>The master tree, which never comes to life.</summary>
    public SceneObject Root => field ??= build();

    /// <inheritdoc cref="SceneObject.Spawn"/>
    public SceneObject Spawn(Transform? parent = null) => Root.Spawn(parent);
}
