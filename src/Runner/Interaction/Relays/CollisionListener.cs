namespace Core.Interaction.Relays;

/// <summary>Passes the collisions of the solid collider on its object on as events, each with the relay's own object.</summary>
public sealed class CollisionListener : Component
{
    /// <summary>The tags that pass; empty, all do.</summary>
    [Setting] internal List<string> _whiteList = [];

    private Collider _collider = null!;

    public event Action<SceneObject, Collision>? OnEnter;

    public event Action<SceneObject, Collision>? OnExit;

    public event Action<SceneObject, Collision>? OnStay;

    /// <summary>Particles have hit the collider, whatever their effect's tag.</summary>
    public event Action<SceneObject>? OnParticle;

    protected override void WhenCreated() => _collider = Get<Collider>();

    protected override void WhenCollisionEntered(Collision collision) => Relay(OnEnter, collision);

    protected override void WhenCollisionStayed(Collision collision) => Relay(OnStay, collision);

    protected override void WhenCollisionLeft(Collision collision) => Relay(OnExit, collision);

    protected override void WhenParticlesCollided(ParticleEffect effect) => OnParticle?.Invoke(SceneObject);

    private void Relay(Action<SceneObject, Collision>? report, Collision collision)
    {
        if (_whiteList.Admits(collision.Other))
            report?.Invoke(SceneObject, collision);
        else
            _collider.Ignore(collision.Other);
    }
}
