namespace Engine.Particles;

/// <summary>What an effect does when it has stopped emitting and its last particle is gone.</summary>
public enum ParticleEnding
{
    Nothing,

    /// <summary>Destroys its scene object.</summary>
    Destroy,

    /// <summary>Raises <see cref="ParticleEffect.Ended"/>.</summary>
    Notify,
}
