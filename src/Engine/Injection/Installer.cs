namespace Engine.Injection;

/// <summary>Declares bindings when the container that it is placed in starts.</summary>
public abstract class Installer
{
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();

    internal void InstallInto(Container container)
    {
        Container = container;
        InstallBindings();
    }
}
