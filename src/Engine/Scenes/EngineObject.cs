namespace Engine.Scenes;

/// <summary>Anything the engine can destroy: scene objects, their components and data assets.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    /// <summary>Unique within the process.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    /// <summary>False once destroyed. A dead object can still be read and written, to no effect.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>
    /// Destroys the object at the end of this tick, or of the tick in which the delay (scaled seconds) runs out.
    /// </summary>
    public void Destroy(float delay = 0) => World.Current.DestroyLater(this, delay);

    public virtual void DestroyNow() => IsAlive = false;
}
