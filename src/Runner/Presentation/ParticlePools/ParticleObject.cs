namespace Core.Presentation.ParticlePools;

/// <summary>A pooled effect. It plays once and then goes back to its pool by itself.</summary>
public sealed class ParticleObject : Component
{
    [Setting] internal ParticleEffect particle = null!;

    private ParticlePool? _pool;

    public void Init(ParticlePool pool) => _pool = pool;

    public void Play() => particle.Play();

    /// <summary>Plays where it is, and from then on moves with the parent.</summary>
    public void Play(Transform? parent) => Play(parent, Transform.Position);

    /// <param name="position">In the world.</param>
    public void Play(Transform? parent, Vector3 position) => Play(parent, position, Transform.Rotation);

    /// <param name="rotation">Euler angles in the world, in degrees.</param>
    public void Play(Transform? parent, Vector3 position, Vector3 rotation) =>
        Play(parent, position, Rotations.FromEuler(rotation));

    public void Play(Transform? parent, Vector3 position, Quaternion rotation)
    {
        Transform.SetParent(parent);
        (Transform.Position, Transform.Rotation) = (position, rotation);
        Play();
    }

    /// <summary>Call it on the template: takes the effect beside it, and has it wait for its cue and report its end.</summary>
    internal void AdoptEffect()
    {
        particle = Get<ParticleEffect>();
        particle.PlaysWhenEnabled = false;
        particle.Ending = ParticleEnding.Notify;
    }

    protected override void WhenCreated() => particle.Ended += ReturnToPool;

    private void ReturnToPool() => _pool?.Despawn(this);
}
