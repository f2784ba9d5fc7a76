using Core.Foundation.Extensions;

namespace Core.Presentation.ParticlePools;

/// <summary>The effect templates. The undefined kind, if it has a row, stands in for any other that has none.</summary>
public sealed class Particles : DataAsset
{
    [Setting] public List<ParticleHolder> particles = [];

    public ParticleObject? Get(ParticleType type) => FirstOf(type) ?? GetUndefinedClip();

    public ParticleObject? GetRandom(ParticleType type) =>
        particles.FindAll(row => row.type == type) is { Count: > 0 } rows ? rows.GetRandom().particle : GetUndefinedClip();

    /// <summary>Sorts the rows by kind; those of one kind keep their order.</summary>
    public void OrderAndGroup() => particles = [.. particles.OrderBy(row => row.type)];

    private ParticleObject? GetUndefinedClip() => FirstOf(ParticleType.Undefined);

    private ParticleObject? FirstOf(ParticleType type) => particles.Find(row => row.type == type)?.particle;
}
