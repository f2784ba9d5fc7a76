using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>
/// A node of a scene: a name, a transform and components. A new one is unplaced, so it can be put together in peace:
/// no hook runs until it is added to a scene or put under an object that is in one.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>What contact filters know the object by.</summary>
    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    /// <summary>None while the object is unplaced.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; } = true;

    public IReadOnlyList<Component> Components => _components;

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>Placed and injected, so hooks may run.</summary>
    internal bool IsAwake { get; private set; }

    /// <summary>How often it has stopped being active.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>A new, empty, live object at the root of the current scene.</summary>
    public static SceneObject Create(string name) => World.Current.Scenes.Current.Add(new SceneObject(name));

    /// <summary>Adds a component. On a live object it is injected and created at once, so fill its settings first.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        (component as ISettingsAware)?.AfterSettingsWritten();
        (component as UiRect)?.FollowParent(keepPosition: false);
        if (!IsAlive)
        {
            component.Die();
        }
        else if (IsAwake)
        {
            Scene!.Container.Inject(component);
            component.CatchUp();
        }

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts an object under this one with its local pose unchanged, and answers it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>The first component of the type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of the type, or none.</summary>
    public T? Find<T>() where T : class => TryGet(out T? component) ? component : null;

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class?
    {
        foreach (var candidate in _components)
        {
            if (candidate is T match)
            {
                component = match;
                return true;
            }
        }

        component = null;
        return false;
    }

    /// <summary>The first component of the type on this object or, depth first, below it.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (TryGet(out T? own))
            return own;

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).SceneObject;
            if ((includeInactive || child.IsActiveSelf) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of the type on this object and, depth first, below it.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first component of the type on this object or its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindAbove<T>();

    public void SetActive(bool value)
    {
        if (value == IsActiveSelf)
            return;

        IsActiveSelf = value;
        if (RefreshActivity())
            CatchUp();
    }

    /// <summary>An unplaced copy of the tree with its settings. References inside the tree point into the copy.</summary>
    public SceneObject Copy() => Copier.CopyTree(this);

    /// <summary>A live copy with the same local pose, under the parent or at the root of the current scene.</summary>
    public SceneObject Spawn(Transform? parent = null) =>
        parent is null ? World.Current.Scenes.Current.Add(Copy()) : parent.SceneObject.AddChild(Copy());

    /// <summary>Makes this a root object that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        World.Current.Scenes.Lasting.Add(this);
    }

    public override void DestroyNow()
    {
        if (!IsAlive)
            return;

        Die();
        Transform.Link(null);
        Scene?.Forget(this);
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Brings scene membership and activity in line with a new parent.</summary>
    internal void SettleUnderParent()
    {
        var parent = Transform.Parent?.SceneObject;
        bool activityChanged = RefreshActivity();
        if (parent is null)
        {
            Scene?.Add(this);
        }
        else
        {
            Scene?.Forget(this);
            if (parent.Scene is not null && parent.Scene != Scene)
                MoveTo(parent.Scene);
            if (parent.IsAwake && !IsAwake)
                Wake(parent.Scene!.Container);
        }

        if (activityChanged)
            CatchUp();
    }

    internal void MoveTo(Scene scene)
    {
        Scene = scene;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).SceneObject.MoveTo(scene);
    }

    internal void Wake(Container container)
    {
        container.InjectTree(this);
        MarkAwake(container);
        CatchUp();
    }

    /// <summary>Follows the tree's injection, and makes up for whatever joined the tree during it.</summary>
    internal void MarkAwake(Container container)
    {
        for (int i = 0; i < _components.Count; i++)
            container.InjectOrLog(_components[i]);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).SceneObject.MarkAwake(container);
        IsAwake = true;
    }

    /// <summary>Runs the life hooks that are due, children first. A hook that reshapes a list restarts its walk.</summary>
    internal void CatchUp()
    {
        if (!IsAwake)
            return;

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i);
            child.SceneObject.CatchUp();
            if (i >= Transform.ChildCount || Transform.Child(i) != child)
                i = -1;
        }

        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.CatchUp();
            if (i >= _components.Count || _components[i] != component)
                i = -1;
        }
    }

    private bool RefreshActivity()
    {
        bool active = IsActiveSelf && Transform.Parent is not { SceneObject.IsActive: false };
        if (active == IsActive)
            return false;

        IsActive = active;
        if (!active)
            Deactivations++;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).SceneObject.RefreshActivity();
        return true;
    }

    private void Die()
    {
        IsAlive = false;
        for (int i = Transform.ChildCount - 1; i >= 0; i = Math.Min(i, Transform.ChildCount) - 1)
            Transform.Child(i).SceneObject.Die();
        for (int i = 0; i < _components.Count; i++)
            _components[i].Die();
        Transform.Die();
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Child(i).SceneObject;
            if (includeInactive || child.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
