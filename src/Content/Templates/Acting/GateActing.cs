using Core.Interaction.Relays;
using Game.Gates;

namespace Content.Templates.Acting;

/// <summary>Shatters a gate's pane, in the colour of what it gave, when the character runs through.</summary>
internal sealed class GateActing : Component
{
    [Setting] internal ParticleEffect Gain = null!;
    [Setting] internal ParticleEffect Loss = null!;

    protected override void WhenCreated() => Get<TriggerListener>().OnEnter += Act;

    private void Act(SceneObject relay, Collider other)
    {
        var gate = Get<GateController>();
        if (other.SceneObject.Tag == Tags.Player && !gate.Lock)
            (gate.IsPositive() ? Gain : Loss).Play();
    }
}
