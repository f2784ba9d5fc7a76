namespace Core.Interaction.Relays;

/// <summary>A trigger relay that also reports particles. It needs a collider on its own object.</summary>
public sealed class TriggerListenerExtended : TriggerListener
{
    /// <summary>Takes the place of the base's event, so whoever holds this as a plain relay hears no stay reports.</summary>
    public new event Action<SceneObject, Collider>? OnStay;

    /// <summary>Particles are in the trigger, whatever their effect's tag. The argument is the relay's own object.</summary>
    public event Action<SceneObject>? OnParticle;

    protected override void WhenTriggerStayed(Collider other) => Relay(OnStay, other);

    protected override void WhenParticlesInTrigger(ParticleEffect effect) => OnParticle?.Invoke(SceneObject);
}
