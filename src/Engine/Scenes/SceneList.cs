namespace Engine.Scenes;

/// <summary>The scenes of the build, the one that is open, and the way from one to the next.</summary>
public sealed class SceneList
{
    private readonly World _world;
    private readonly List<(string Path, Action<Scene> Build)> _known = [];
    private string? _requested;
    private SceneLoad? _background;

    internal SceneList(World world)
    {
        _world = world;
        Current = Lasting = new Scene("Lasting", new Container());
    }

    /// <summary>Raised once a scene's objects have been created, before their first frame.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>The open scene; <see cref="Lasting"/> until the first one has been opened.</summary>
    public Scene Current { get; private set; }

    /// <summary>Holds the objects that survive loads, and the project-wide container.</summary>
    public Scene Lasting { get; }

    /// <summary>The registered paths, in order. The game opens on the first.</summary>
    public IEnumerable<string> Paths => _known.Select(scene => scene.Path);

    /// <summary>Adds a scene to the build. Its name is the path without folder and extension.</summary>
    public void Register(string path, Action<Scene> build) => _known.Add((path, build));

    /// <summary>Replaces the open scene at the end of this tick. An unknown name is logged and changes nothing.</summary>
    public void Load(string name)
    {
        if (IsKnown(name))
            (_requested, _background) = (name, null);
    }

    /// <summary>Like <see cref="Load"/>, over the next frames. The load of an unknown name never progresses.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        var load = new SceneLoad(name);
        if (IsKnown(name))
            _background = load;
        return load;
    }

    internal void Start(Installer[] projectInstallers)
    {
        Lasting.Install(projectInstallers);
        Lasting.Start();
        if (_known.Count > 0)
            Open(NameOf(_known[0].Path));
    }

    /// <summary>Answers whether another scene was opened.</summary>
    internal bool ServeRequests()
    {
        if (_background is { Progress: >= 1 })
            (_requested, _background) = (_background.Name, null);
        else if (_background is not null)
            _background.Progress = 1;

        if (_requested is not { } name)
            return false;

        _requested = null;
        Open(name);
        return true;
    }

    internal void End()
    {
        CloseCurrent();
        Lasting.End();
    }

    private static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    private bool IsKnown(string name)
    {
        bool known = _known.Exists(scene => NameOf(scene.Path) == name);
        if (!known)
            Log.Error($"The build has no scene named \"{name}\".");
        return known;
    }

    private void Open(string name)
    {
        CloseCurrent();
        Current = new Scene(name, new Container(Lasting.Container));
        _known.Find(scene => NameOf(scene.Path) == name).Build(Current);
        Current.Start();
        Log.Guard(() => Loaded?.Invoke(Current));
    }

    private void CloseCurrent()
    {
        if (Current == Lasting)
            return;

        Current.End();
        _world.Tweens.KillThoseOfClosedScene();
        Current = Lasting;
    }
}
