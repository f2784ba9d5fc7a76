namespace Engine.Scenes;

/// <summary>An object's place in the tree and in space: x right, y up, z forward.</summary>
public sealed class Transform : Component
{
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public Transform? Parent { get; private set; }

    public int ChildCount => _children?.Count ?? 0;

    /// <summary>The live list; copy it before changing the tree in a loop.</summary>
    public IReadOnlyList<Transform> Children => _children ?? (IReadOnlyList<Transform>)[];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the tree; exact unless an unevenly scaled ancestor has a turned child.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Facing(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref _toWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have changed; lets others cache what they derive from it.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>The place among the parent's children; 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform Child(int index) => Children[index];

    /// <summary>The descendant at a path of names such as "Hand/Gun"; this transform for an empty path.</summary>
    public Transform Descendant(string path)
    {
        var current = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.Children.FirstOrDefault(child => child.SceneObject.Name == name)
                ?? throw new InvalidOperationException($"{SceneObject.Path} has nothing at \"{path}\".");
        }

        return current;
    }

    /// <summary>
    /// Moves the object under another parent, or to the scene's root. An unplaced tree comes to life under a live
    /// parent.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive || parent is { IsAlive: false })
            return;

        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{SceneObject.Path} cannot be put inside itself.");
        }

        if (keepWorldPose)
        {
            var (position, rotation, scale) = (Position, Rotation, Scale);
            Link(parent);
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.Scale);
        }
        else
        {
            Link(parent);
        }

        Find<UiRect>()?.FollowParent(keepWorldPose);
        SceneObject.SettleUnderParent();
    }

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, ToWorld);

    /// <summary>Every point falls on the origin of an object that is scaled to nothing.</summary>
    public Vector3 PointToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(worldPoint, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns the object about an axis of the world.</summary>
    public void Turn(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.CreateFromAxisAngle(worldAxis, degrees * Scalar.RadiansPerDegree) * Rotation;

    public override void DestroyNow() => throw new InvalidOperationException("A transform is destroyed with its scene object.");

    /// <summary>Changes the tree and nothing else.</summary>
    internal void Link(Transform? parent)
    {
        Parent?._children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        MarkStale();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        for (int i = 0; i < ChildCount; i++)
            _children![i].MarkStale();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _isStale = false;
        _version++;
    }
}
