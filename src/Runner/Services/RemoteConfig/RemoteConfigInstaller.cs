namespace Core.Services.RemoteConfig;

/// <summary>Binds a working copy of the tuning data. It belongs in the project-wide container.</summary>
public sealed class RemoteConfigInstaller : Installer
{
    [Setting] internal RemoteConfigKeys remoteConfigKeys = new();

    public override void InstallBindings() => Container.SingleCopy(remoteConfigKeys).AtStart();
}
