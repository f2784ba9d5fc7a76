namespace Core.Services.Sound;

/// <summary>Binds the sound table and hands it to the <see cref="AudioManager"/>.</summary>
public sealed class AudioInstaller : Installer
{
    [Setting] internal AudioClips audioClips = null!;

    public override void InstallBindings()
    {
        Container.Instance(audioClips);
        Container.InjectWhenStarted(AudioManager.Instance);
    }
}
