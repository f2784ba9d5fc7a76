namespace Core.Interaction.InputModules;

/// <summary>Binds the <see cref="InputManager"/> with the module that the game is steered by.</summary>
public sealed class InputSystemInstaller : Installer
{
    [Setting] internal bool isEnabled = true;
    [Setting] internal InputModule module = null!;

    public override void InstallBindings()
    {
        if (isEnabled)
            Container.Single<InputManager>().WhenMade<InputManager>(manager => manager.Module = module).AtStart();
    }
}
