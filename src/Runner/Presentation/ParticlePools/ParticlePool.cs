namespace Core.Presentation.ParticlePools;

/// <summary>The ready-made effects of one kind.</summary>
public sealed class ParticlePool : ObjectPool<ParticleObject>
{
    protected override void WhenItemMade(ParticleObject item) => item.Init(this);
}
