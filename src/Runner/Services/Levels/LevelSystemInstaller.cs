/*
 * Turns the configured type into a single binding of the level manager interface. InstallBindings
 * picks the manager in a switch, hands it the settings of its own kind and then marks the binding
 * with AtStart.
 */
namespace Core.Services.Levels;

/// <summary>Binds the chosen kind of level manager. It belongs in the project-wide container.</summary>
public sealed class LevelSystemInstaller : Installer
{
    /// <summary>
    /// The default matches no arm of the switch, so an installer whose type was never chosen throws
    /// while binding.
    /// </summary>
    [Setting] internal LevelSystemType _type = LevelSystemType.Undefined;
    [Setting] internal MultipleSceneBasedLevelSettings _multipleSceneBasedSettings = new();
    [Setting] internal SingleSceneBasedLevelSettings _singleSceneBasedSettings = new();
    [Setting] internal TemplateBasedLevelSettings _templateBasedSettings = new();

    public override void InstallBindings()
    {
        var binding = _type switch
        {
            LevelSystemType.MultipleScene =>
                Container.Single<ILevelManager, MultipleSceneBasedLevelManager>(_multipleSceneBasedSettings),
            LevelSystemType.SingleScene =>
                Container.Single<ILevelManager, SingleSceneBasedLevelManager>(_singleSceneBasedSettings),
            LevelSystemType.Template => Container.Single<ILevelManager, TemplateBasedLevelManager>(_templateBasedSettings),
            _ => throw new ArgumentOutOfRangeException(nameof(_type), _type, "No level manager is of this kind."),
        };
        binding.AtStart();
    }
}
