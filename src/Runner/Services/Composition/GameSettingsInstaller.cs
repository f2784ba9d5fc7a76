namespace Core.Services.Composition;

/// <summary>Binds a working copy of the game settings.</summary>
public sealed class GameSettingsInstaller : Installer
{
    [Setting] internal GameSettings gameSettings = new();

    public override void InstallBindings() => Container.SingleCopy(gameSettings).AtStart();
}
