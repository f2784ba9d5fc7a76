namespace Core.Presentation.ParticlePools;

/// <summary>The kinds of pooled effect.</summary>
public enum ParticleType
{
    /// <summary>Stands in for a kind that the catalogue lacks.</summary>
    Undefined = 0,
    AmmoHit = 50,
    AmmoFire = 51,
    FinishObstacleDestroy = 52,
    MoneyCollect = 53,
    Enemy = 54,
    Evolve = 100,
    Increment = 101,
}
