namespace Core.Integration.Debugging;

/// <summary>Lets the debug options reach the project-wide services. It binds nothing itself.</summary>
public sealed class DebugPanelInstaller : Installer
{
    public override void InstallBindings() => Container.InjectWhenStarted(DebugDependencyManager.Instance);
}
