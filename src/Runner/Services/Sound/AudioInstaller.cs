namespace Core.Services.Sound;

/// <summary>Gives the <see cref="AudioManager"/>, which no container makes, its sounds and settings.</summary>
public sealed class AudioInstaller : Installer
{
    [Setting] internal AudioClips audioClips = null!;

    public override void InstallBindings()
    {
        Container.Instance(audioClips);
        Container.InjectWhenStarted(AudioManager.Instance);
    }
}
