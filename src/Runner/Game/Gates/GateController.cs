/*
 * Shows a number, lets hits raise it, and applies it to whatever passes through. A bullet goes
 * from OnInteracted to TakeHit and on to the inherited BulletInteraction; each step that counts
 * raises Amount and is announced on the event hub, which leads back to OnClick and SetText for the
 * new look. The character goes to LetPass, which sinks the gate, with its twin if it has one, and
 * hands Amount to the gun. Number bullets go to Change, which leaves the gate standing. Amount is
 * shared with Clickable, and code that writes it directly must call UpdateValue afterwards.
 */
using Core.Foundation.Extensions;
using Core.Interaction.Interactables;
using Core.Services.Events;
using Core.Services.Sound;
using Core.Services.Vibration;
using Game.Character;
using Game.Firing;
using Game.NumberBullets;

namespace Game.Gates;

/// <summary>
/// A gate with a number. Fire-rate and range gates are shot up and give their number to the gun that passes; digit and
/// multiple-shot gates work on number bullets instead.
/// </summary>
public sealed class GateController : Clickable
{
    private const float HitScale = 1.1f;
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.4f;
    private const float SunkHeight = -5;
    private const float SinkSeconds = 1;

    /// <summary>Long enough for a number bullet, and the two split off it, to get clear of the gate.</summary>
    private const float RestSeconds = 0.5f;

    private const float SwayReach = 2.5f;
    private const float SwaySeconds = 1.2f;
    private const float LongestSwayDelay = 2;

    [Setting] internal Collider _collider = null!;
    [Setting] internal GateType _type;
    [Setting] internal MeshRenderer _background = null!;

    /// <summary>The title.</summary>
    [Setting] internal TextLabel _text = null!;

    [Setting] internal TextLabel _valueText = null!;
    [Setting] internal Material _materialPositive = null!;
    [Setting] internal Material _materialNegative = null!;
    [Setting] internal Material _materialDisabled = null!;

    /// <summary>For the renderer on the gate's own object.</summary>
    [Setting] internal Material _gateMaterialFireRateRange = null!;

    [Setting] internal Material _gateMaterialMultipleShot1 = null!;
    [Setting] internal Material _gateMaterialMultipleShot2 = null!;
    [Setting] internal Material _gateMaterialDigit1 = null!;
    [Setting] internal Material _gateMaterialDigit2 = null!;

    /// <summary>Has two slots, for the pair of digit or multiple-shot materials.</summary>
    [Setting] internal MeshRenderer _renderer = null!;

    [Setting] internal ParticleEffect _positiveParticle = null!;
    [Setting] internal ParticleEffect _negativeParticle = null!;

    private EventManager _eventManager = null!;
    private IVibrationManager _vibrationManager = null!;

    /// <summary>
    /// Null for a gate that stands still, hence the conditional Kill later.
    /// </summary>
    private TweenAnimation? _tweenAnimation;
    private Tween? hitTween;

    public GateType Type => _type;

    [Inject]
    public void Construct(EventManager eventManager, IVibrationManager vibrationManager)
    {
        _eventManager = eventManager;
        _vibrationManager = vibrationManager;
        _eventManager.OnClick += OnClick;
    }

    /// <summary>
    /// The hub announces the steps of other clickables too, so a gate has to pick out its own.
    /// </summary>
    public void OnClick(Clickable clickable)
    {
        if (clickable == this)
            SetText();
    }

    public void SetText()
    {
        // The number only ever rises by one, so it cannot change its sign without stopping here.
        if (Amount == 0)
            NegativePositiveParticle();

        switch (_type)
        {
            case GateType.FireRate or GateType.Range:
                ShowLabels(_type == GateType.FireRate ? "FIRERATE" : "RANGE", withValue: true);
                Get<MeshRenderer>().OwnMaterial = _gateMaterialFireRateRange;
                break;

            case GateType.Digit:
                ShowLabels("", withValue: true);
                _renderer.SharedMaterials = [_gateMaterialDigit1, _gateMaterialDigit2];
                break;

            case GateType.MultipleShot:
                // Undoes whatever steps have raised, so this type keeps its positive look, and
                // Change passes on an amount of 0.
                Amount = 0;
                ShowLabels("MULTIPLESHOT", withValue: false);
                _renderer.SharedMaterials = [_gateMaterialMultipleShot1, _gateMaterialMultipleShot2];
                break;
        }

        // Stays after the switch, because the multiple-shot case may just have changed Amount and
        // with it the sign.
        ChangeBackgroundMaterial(IsPositive() ? _materialPositive : _materialNegative);
    }

    public string GetGateSign() => IsPositive() ? "+" : "-";

    /// <summary>
    /// Zero counts as positive: a gate shot up from -1 to 0 already turns to the positive look and
    /// shows +0.
    /// </summary>
    public bool IsPositive() => Amount >= 0;

    public void NegativePositiveParticle()
    {
        _positiveParticle.SceneObject.SetActive(false);
        _negativeParticle.SceneObject.SetActive(false);
        (IsPositive() ? _positiveParticle : _negativeParticle).SceneObject.SetActive(true);
    }

    public void GetParticle() => NegativePositiveParticle();

    public void ChangeBackgroundMaterial(Material material) => _background.SetSharedMaterial(material);

    /// <summary>
    /// The amount keeps its sign, so a negative gate weakens the gun. On a range gate 30 adds 30 /
    /// 120 = 0.25 seconds of flight, and -30 takes as much away.
    /// </summary>
    public void EffectToPlayer(PlayerController player)
    {
        if (_type == GateType.Range)
            player.FireController.UpdateRange(Amount);
        else if (_type == GateType.FireRate)
            player.FireController.UpdateFireRate(Amount);
    }

    /// <summary>Switches the gate off for good, greys it and sinks it.</summary>
    public void SetDoubleDisabled()
    {
        SetActive(false);
        _collider.Enabled = false;
        ChangeBackgroundMaterial(_materialDisabled);
        // The sway has to end before the gate sinks, or two tweens would move the same transform.
        _tweenAnimation?.Kill();
        Sink();
    }

    public override void UpdateValue()
    {
        // SetText touches the particles just when Amount is 0, so a number written directly, such
        // as -5, needs them chosen here.
        NegativePositiveParticle();
        SetText();
    }

    /// <summary>Set-up: makes this a gate that crosses the road back and forth.</summary>
    internal void AddAnimation()
    {
        // The start is a world position but the end is a local one with Y and Z at 0. The path
        // runs straight across the road only if the parent puts its local zero at the gate's
        // height and Z.
        Transform.Position = new Vector3(-SwayReach, 0, Transform.Position.Z);
        Sway.AddTo(SceneObject, new Vector3(SwayReach, 0, 0), SwaySeconds, LongestSwayDelay);
    }

    protected override void WhenCreated()
    {
        _tweenAnimation = Find<TweenAnimation>();
        UpdateValue();
    }

    /// <summary>
    /// Clickable also calls this on destruction, so it can run twice; removing a handler that is
    /// already gone does nothing.
    /// </summary>
    protected override void OnDisabled() => _eventManager.OnClick -= OnClick;

    /// <summary>
    /// The type decides who matters: fire-rate and range gates react to bullets and the character,
    /// the other two to number bullets and the character. An ordinary bullet meeting a digit gate
    /// is not spent here.
    /// </summary>
    protected override void OnInteracted(Interactable sender, Collider other)
    {
        switch (_type)
        {
            case GateType.FireRate or GateType.Range:
                if (other.TryGet(out Bullet? bullet))
                    TakeHit(bullet);
                else if (other.TryGet(out PlayerController? player))
                    LetPass(player);
                break;

            case GateType.Digit or GateType.MultipleShot:
                if (other.TryGet(out NumberBullet? numberBullet))
                    Change(numberBullet);
                else if (other.Find<PlayerController>() is not null)
                    Sink();
                break;
        }
    }

    private void ShowLabels(string title, bool withValue)
    {
        _text.Text = title;
        _valueText.SceneObject.SetActive(withValue);
        // The sign is written separately from the absolute value, so that positive numbers carry a
        // plus: 7 reads +7 and -7 reads -7.
        _valueText.Text = $"{GetGateSign()}{Math.Abs(Amount)}";
    }

    private void TakeHit(Bullet bullet)
    {
        // Hits can come faster than a punch lasts. Ending the old one and setting the scale afresh
        // keeps the size from drifting with rapid fire.
        hitTween?.Kill();
        Transform.LocalScale = new Vector3(HitScale);
        hitTween = Transform.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrations: 3, elasticity: 1);
        // Without a lock or hands, damage 3 on a gate at -2 makes three steps, to -1, 0 and 1, and
        // the particles switch on the second.
        BulletInteraction(bullet.Damage);
        AudioManager.Play(AudioClipType.GateHit);
        bullet.Spend();
    }

    private void LetPass(PlayerController player)
    {
        // In a pair this disables both gates, so the character cannot take the other as well. The
        // call below covers a gate that stands alone.
        Transform.Parent?.Find<DoubleGate>()?.SetDisabled();
        SetDoubleDisabled();
        // A gate that is still locked sinks like any other but gives the gun nothing.
        if (Lock)
            return;

        _vibrationManager.Vibrate(VibrationType.Medium);
        AudioManager.Play(AudioClipType.GatePass);
        EffectToPlayer(player);
    }

    /// <summary>
    /// Amount is not used up, so the next number bullet gets the same effect. The collider is off
    /// meanwhile, which keeps this bullet from being changed again on its way out.
    /// </summary>
    private void Change(NumberBullet numberBullet)
    {
        var ownCollider = Get<Collider>();
        ownCollider.Enabled = false;
        numberBullet.AddEffect(_type, Amount);
        Tween.Later(RestSeconds, () => ownCollider.Enabled = true);
    }

    private void Sink() => Transform.MoveYTo(SunkHeight, SinkSeconds).Eased(Ease.SineOut);
}
