namespace Core.Presentation.ParticlePools;

/// <summary>
/// Binds a pool for each row of a catalogue; a kind listed twice fails as a doubled binding. The pooled effects outlive
/// scenes, so this belongs in the project's container.
/// </summary>
public sealed class ParticlePoolInstaller : Installer
{
    private const int LargestInitialSize = 1000;

    [Setting] internal Particles particles = null!;
    [Setting] internal int initialPoolSize = 15;

    public override void InstallBindings()
    {
        int size = Math.Clamp(initialPoolSize, 0, LargestInitialSize);
        foreach (var row in particles.particles)
        {
            string id = ParticlePoolManager.GetID(row.type);
            var template = row.particle ?? throw new InjectionException($"The effect {id} has no template.");
            var group = SceneObject.Create($"Pool / {id}");
            group.KeepAcrossScenes();
            Container.Pool<ParticlePool, ParticleObject>(template.SceneObject, size, group.Transform, id);
        }

        Container.SingleCopy(particles);
        Container.Single<ParticlePoolManager>().AtStart();
    }
}
