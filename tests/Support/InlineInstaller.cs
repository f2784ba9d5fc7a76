namespace Tests.Support;

/// <summary>An installer written where it is used.</summary>
public sealed class InlineInstaller(Action<Container> install) : Installer
{
    public override void InstallBindings() => install(Container);
}
