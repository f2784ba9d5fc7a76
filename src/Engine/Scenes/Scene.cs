namespace Engine.Scenes;

/// <summary>
/// A set of object trees with their own container, sky and fog. Its author fills it; then the engine starts it.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Installer> _installers = [];
    private bool _isStarted;

    internal Scene(string name, Container container)
    {
        Name = name;
        Container = container;
    }

    public string Name { get; }

    public Container Container { get; }

    public Atmosphere Atmosphere { get; } = new();

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Adds a root object. In a started scene it comes to life at once.</summary>
    public SceneObject Add(SceneObject root) => Add(root, Container);

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Names installers to run, in order, before the scene's objects are injected.</summary>
    public void Install(params Installer[] installers) => _installers.AddRange(installers);

    /// <summary>Every component of the type in the scene, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. _roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    internal SceneObject Add(SceneObject root, Container injector)
    {
        root.Scene?.Forget(root);
        _roots.Add(root);
        root.MoveTo(this);
        if (_isStarted && !root.IsAwake)
            root.Wake(injector);
        return root;
    }

    internal void Forget(SceneObject root) => _roots.Remove(root);

    /// <summary>Installs, then injects every authored object, and only then creates them.</summary>
    internal void Start()
    {
        var authored = _roots.ToArray();
        _isStarted = true;
        Container.Start(_installers);
        foreach (var root in authored)
            Container.InjectTree(root);
        foreach (var root in authored)
            root.MarkAwake(Container);
        foreach (var root in authored)
            root.CatchUp();
    }

    internal void End()
    {
        while (_roots.Count > 0)
        {
            var root = _roots[^1];
            root.DestroyNow();
            Forget(root);
        }

        Container.Dispose();
    }
}
