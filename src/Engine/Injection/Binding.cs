namespace Engine.Injection;

/// <summary>How a container gets the one instance of a service.</summary>
public sealed class Binding
{
    internal Binding(Func<object> make) => Make = make;

    internal Func<object> Make { get; }

    /// <summary>Runs once the instance is known to the container, so it may lead back to this binding.</summary>
    internal Action<object>? Finish { get; private set; }

    internal object? Instance { get; set; }

    internal bool IsBeingMade { get; set; }

    internal bool IsMadeAtStart { get; private set; }

    /// <summary>Makes the instance when the container starts, in binding order, instead of on first use.</summary>
    public Binding AtStart()
    {
        IsMadeAtStart = true;
        return this;
    }

    /// <summary>Adds a step that runs once, after the instance has been made and injected.</summary>
    public Binding WhenMade<T>(Action<T> step)
    {
        Finish += instance => step((T)instance);
        return this;
    }
}
