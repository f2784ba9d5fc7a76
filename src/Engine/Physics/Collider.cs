namespace Engine.Physics;

/// <summary>A volume that follows its transform and reports what it touches to the components beside it.</summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? _ignored;
    private Volume _volume;
    private int _measuredVersion = -1;

    /// <summary>A pair with a trigger in it reports trigger contacts; two solid colliders report collisions.</summary>
    [Setting] public bool IsTrigger { get; set; } = true;

    /// <summary>In the object's own space.</summary>
    [Setting]
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The world box around the collider.</summary>
    public Bounds Bounds => Volume.Bounds;

    /// <summary>The body on this object or above it, as found when the collider was last switched on.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>Counts the times it was switched off, which tells a contact from before that from one after.</summary>
    internal int Life { get; private set; }

    internal ref readonly Volume Volume
    {
        get
        {
            if (_measuredVersion != Transform.Version)
                (_volume, _measuredVersion) = (Measure(), Transform.Version);
            return ref _volume;
        }
    }

    /// <summary>No contact between the two is reported from now on, even after either has been switched off and on.</summary>
    public void Ignore(Collider other) => (_ignored ??= []).Add(other);

    public bool Ignores(Collider other) => _ignored?.Contains(other) == true || other._ignored?.Contains(this) == true;

    protected override void WhenEnabled()
    {
        Body = SceneObject.FindAbove<RigidBody>();
        World.Current.Contacts.Colliders.Add(this);
    }

    protected override void WhenDisabled()
    {
        Life++;
        World.Current.Contacts.Colliders.Remove(this);
    }

    private protected abstract Volume Measure();

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        _measuredVersion = -1;
    }
}
