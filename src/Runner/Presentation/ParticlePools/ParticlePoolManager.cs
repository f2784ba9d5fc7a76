namespace Core.Presentation.ParticlePools;

/// <summary>Finds the pool of a kind of effect.</summary>
public sealed class ParticlePoolManager
{
    private readonly Dictionary<ParticleType, ParticlePool> _particlePools = [];

    public ParticlePoolManager(Container container)
    {
        foreach (var row in container.Resolve<Particles>().particles)
            _particlePools.Add(row.type, container.Resolve<ParticlePool>(GetID(row.type)));
    }

    /// <summary>The id under which the container knows the kind's pool.</summary>
    public static string GetID(ParticleType type) => type.ToString();

    public ParticlePool? GetParticlePool(ParticleType type) => _particlePools.GetValueOrDefault(type);
}
