namespace Core.Presentation.ParticlePools;

/// <summary>A row of the effect catalogue.</summary>
public sealed class ParticleHolder
{
    public ParticleType type;

    /// <summary>On the root of an unplaced tree, which serves as the template.</summary>
    public ParticleObject? particle;
}
