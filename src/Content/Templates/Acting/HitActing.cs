using Core.Interaction.Relays;
using Core.Services.Sound;

namespace Content.Templates.Acting;

/// <summary>Answers a bullet with a punch and a sound, for the level objects whose rules give it none.</summary>
internal sealed class HitActing : Component
{
    private const float PunchSeconds = 0.22f;

    [Setting] internal Transform Target = null!;
    [Setting] internal Vector3 Punch;

    /// <summary><see cref="AudioClipType.Undefined"/> where the rules play one already.</summary>
    [Setting] internal AudioClipType Sound;

    private Tween? _punch;

    protected override void WhenCreated() => Get<TriggerListener>().OnEnter += Act;

    private void Act(SceneObject relay, Collider other)
    {
        if (other.SceneObject.Tag != Tags.Bullet)
            return;

        _punch?.Kill(complete: true);
        _punch = Target.PunchScale(Punch, PunchSeconds, vibrations: 1, elasticity: 0);
        if (Sound != AudioClipType.Undefined)
            AudioManager.Play(Sound);
    }
}
