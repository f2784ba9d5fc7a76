/*
 * Counts bullet hits down from health and opens the pick-up inside at zero. OnInteracted sends
 * bullets to TakeHit, which bends the cage further or calls BreakOpen, and sends the character to
 * Repel the first time and to VanishWithMoney the next, with firstHit telling the two apart. Once
 * health is below 1, the character is ignored.
 */
using Core.Interaction.Interactables;
using Core.Interaction.PickUps;
using Game.Character;
using Game.Firing;

namespace Game.Hazards;

/// <summary>
/// Keeps a pick-up locked until enough bullets have hit, whatever their damage. Running into it throws the character
/// back; running into it again loses the money.
/// </summary>
public sealed class MoneyCage : Interactable
{
    /// <summary>The blend weight when as many hits are left as have landed.</summary>
    private const float HalfwayBend = 40;

    private const float BendSeconds = 0.5f;
    private const float ReboundSpeedFactor = -4;
    private const float ReboundSeconds = 0.5f;
    private const float VanishSeconds = 0.5f;

    [Setting] internal int health;
    [Setting] internal TextLabel healthText = null!;
    [Setting] internal CurrencyInteractable currencyInteractable = null!;

    private MorphRenderer _renderer = null!;
    private int _baseHealth;

    /// <summary>The character has bounced off once.</summary>
    private bool firstHit;

    private Tween? _tween;

    protected override void WhenCreated()
    {
        _renderer = SceneObject.FindBelow<MorphRenderer>()!;
        healthText.Text = $"{health}";
        _baseHealth = health;
        currencyInteractable.Lock = true;
    }

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.TryGet(out Bullet? bullet))
            TakeHit(bullet);

        if (health < 1 || !other.TryGet(out PlayerController? player))
            return;

        if (firstHit)
            VanishWithMoney();
        else
            Repel(player.MovementController);
    }

    private void TakeHit(Bullet bullet)
    {
        bullet.Spend();
        health--;
        healthText.Text = $"{health}";
        if (health < 1)
        {
            BreakOpen();
            return;
        }

        _tween?.Kill();
        // The bend is hits landed over hits left, times 40. With 10 to start, the first hit gives
        // 1 / 9 * 40, about 4.4, and the fifth 5 / 5 * 40 = 40. The early return above keeps the
        // divisor at 1 or more, and the cast keeps the fraction.
        _tween = _renderer.BlendTo((float)(_baseHealth - health) / health * HalfwayBend, BendSeconds);
    }

    private void BreakOpen()
    {
        healthText.SceneObject.SetActive(false);
        currencyInteractable.Lock = false;
        Get<BoxCollider>().Enabled = false;
        _renderer.BlendTo(MorphRenderer.FullWeight, BendSeconds);
    }

    private void Repel(PlayerMovementController movement)
    {
        firstHit = true;
        // A negative speed drives the character backwards: a base of 5 becomes -20, eases to 0 in
        // half a second, then returns to 5 for the second approach.
        movement.ForwardSpeed = movement.baseSpeed * ReboundSpeedFactor;
        movement.EaseSpeedTo(0, ReboundSeconds).WhenDone(() => movement.ForwardSpeed = movement.baseSpeed);
    }

    private void VanishWithMoney()
    {
        currencyInteractable.Lock = true;
        Get<BoxCollider>().Enabled = false;
        Transform.ScaleTo(0, VanishSeconds);
    }
}
