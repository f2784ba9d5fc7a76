using Core.Interaction.Interactables;
using Game.Character;

namespace Game.NumberBullets;

/// <summary>The part of a number bullet that the character catches; the number goes to the gun level.</summary>
public sealed class NumberPlayerHolder : Interactable
{
    private const string PunchId = "NumberCaught";
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.5f;

    [Setting] public NumberBullet NumberBullet = null!;

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (!other.TryGet(out PlayerController? player))
            return;

        // A punch ends at the scale it began with, so one begun on top of another would leave the character swollen.
        Tween.KillNamed(PunchId);
        player.Transform.LocalScale = Vector3.One;
        player.Transform.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrations: 1, elasticity: 0).Named(PunchId);

        NumberBullet.Despawn();
        player.UpdateGunLevel(NumberBullet.Level);
    }
}
