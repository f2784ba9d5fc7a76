/*
 * Turns upgrades and gate numbers into the gun's two working values and launches bullets with
 * them. While the Fire flag is set, the animator plays the firing clip at fireRate, and an event
 * in that clip reaches Shoot through FireControllerHolder, so a higher rate means more shots.
 * Upgrades are previewed on the labels and written into fireRate and range when the game state
 * becomes Play; gates then change the same two fields. Injection has to come before enabling,
 * because WhenEnabled subscribes to the injected event hub.
 */
using System.Globalization;
using Core.Foundation.Extensions;
using Core.Services.Events;
using Core.Services.Incremental;
using Core.Services.Sound;
using Game.Evolution;

namespace Game.Firing;

/// <summary>The gun: its fire rate and range, and what one shot does. The firing clip paces the shots.</summary>
public sealed class FireController : Component
{
    private const float FireRatePerUpgrade = 0.02f;
    private const float RangePerUpgrade = 0.04f;
    /// <summary>
    /// A float, so the division keeps its fraction: a gate showing 30 adds 30 / 150 = 0.2 to the
    /// fire rate, and one showing -30 takes 0.2 away, within the limits.
    /// </summary>
    private const float GatePointsPerFireRate = 150;
    private const float GatePointsPerRange = 120;
    private const float HighestFireRate = 10;
    private const float ShortestRange = 0.4f;
    private const float LongestRange = 3;
    private const float LabelScale = 10;

    private static readonly int Fire = Animator.IdOf("Fire");

    /// <summary>The speed at which the firing clip plays.</summary>
    [Setting] internal float fireRate;

    [Setting] internal float FirerateMinValue;

    /// <summary>How many seconds a bullet flies.</summary>
    [Setting] internal float range = 0.8f;

    /// <summary>How fast the hands on gates click.</summary>
    [Setting] public float DigRate = 1.25f;

    [Setting] public ParticleEffect? ShootParticle;
    [Setting] internal TextLabel _fireRateValue = null!;
    [Setting] internal TextLabel _rangeValue = null!;
    [Setting] internal TextLabel _damageValue = null!;
    [Setting] internal Animator _animator = null!;

    /// <summary>The muzzle.</summary>
    [Setting] internal Transform spawnTarget = null!;

    private IncrementalSystem _incrementalSystem = null!;
    private EventManager _eventManager = null!;
    private BulletPool _bulletPool = null!;
    private EvolveSystem _evolveSystem = null!;

    public bool isFiring;

    /// <summary>
    /// Adds 0.02 a level to the current fireRate and clamps the sum: 1.5 at level 10 gives 1.7.
    /// Reading it stores nothing; OnGameStateChanged does that.
    /// </summary>
    private float UpgradedFireRate =>
        LimitFireRate(fireRate + FireRatePerUpgrade * _incrementalSystem.GetCurrentLevel(IncrementalType.FireRate));

    private float UpgradedRange => range + RangePerUpgrade * _incrementalSystem.GetCurrentLevel(IncrementalType.Range);

    public void StartFiring()
    {
        isFiring = true;
        _animator.SetFlag(Fire, true);
        _animator.Speed = fireRate;
    }

    public void StopFiring()
    {
        isFiring = false;
        SetMidAnimation();
    }

    /// <summary>
    /// Ends the firing clip but leaves isFiring as it is, unlike StopFiring. The speed returns to 1
    /// because fireRate would otherwise also drive whatever clip follows.
    /// </summary>
    public void SetMidAnimation()
    {
        _animator.SetFlag(Fire, false);
        _animator.Speed = 1;
    }

    /// <summary>Launches one bullet from the muzzle, straight down the road however the gun is held.</summary>
    public void Shoot()
    {
        AudioManager.Play(AudioClipType.RopeThrow);
        ShootParticle?.Play();

        var bullet = _bulletPool.Spawn();
        int era = _evolveSystem.GetEvolveIndex();
        // SetLevel adds one to its second argument to get the damage: era 1 with gun index 2 shows
        // model 1 and deals 1 + 2 + 1 = 4.
        bullet.SetLevel(era, era + _evolveSystem.GetGunIndex());
        // Copied at launch, so a range gate passed later affects the next bullets and not those in
        // flight.
        bullet.Timer = range;

        // The parent it has right after spawning is remembered before the muzzle takes its place.
        // Move hands the bullet back to it, so a moving gun does not drag its bullets along.
        var poolTransform = bullet.Transform.Parent!;
        bullet.Transform.SetParent(spawnTarget);
        bullet.Transform.LocalPosition = Vector3.Zero;
        bullet.Transform.Rotation = Quaternion.Identity;
        bullet.Transform.LocalScale = Vector3.One;
        bullet.Move(poolTransform);
    }

    /// <param name="amount">The number on a gate.</param>
    public void UpdateFireRate(int amount) => SetFireRate(LimitFireRate(fireRate + amount / GatePointsPerFireRate));

    /// <param name="amount">The number on a gate.</param>
    public void UpdateRange(int amount) => SetRange((range + amount / GatePointsPerRange).Clamp(ShortestRange, LongestRange));

    public void SetDamageText(int value) => _damageValue.Text = value.ToString(CultureInfo.CurrentCulture);

    protected override void WhenEnabled()
    {
        _eventManager.OnGameStateChanged += OnGameStateChanged;
        _eventManager.OnUpgradedIncremental += OnUpgradeIncremental;
    }

    protected override void BeforeFirstFrame() => PreviewUpgrades();

    protected override void WhenDisabled()
    {
        _eventManager.OnGameStateChanged -= OnGameStateChanged;
        _eventManager.OnUpgradedIncremental -= OnUpgradeIncremental;
    }

    /// <summary>
    /// The label shows ten times the working value: a range of 0.8 reads 8.0, with the decimal mark
    /// of the current culture.
    /// </summary>
    private static void Show(TextLabel label, float value) =>
        label.Text = (value * LabelScale).ToString("0.0", CultureInfo.CurrentCulture);

    [Inject]
    private void Construct(
        IncrementalSystem incrementalSystem, BulletPool bulletPool, EventManager eventManager, EvolveSystem evolveSystem)
    {
        _incrementalSystem = incrementalSystem;
        _bulletPool = bulletPool;
        _eventManager = eventManager;
        _evolveSystem = evolveSystem;
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state != GameState.Play)
            return;

        SetFireRate(UpgradedFireRate);
        SetRange(UpgradedRange);
    }

    private void OnUpgradeIncremental(UpgradedIncrementalParameters parameters) => PreviewUpgrades();

    /// <summary>The upgrades reach the gun when the run starts; until then only the labels know of them.</summary>
    private void PreviewUpgrades()
    {
        Show(_fireRateValue, UpgradedFireRate);
        Show(_rangeValue, UpgradedRange);
    }

    private float LimitFireRate(float value) => value.Clamp(FirerateMinValue, HighestFireRate);

    private void SetFireRate(float value)
    {
        fireRate = value;
        // Reaches the clip at once, so a gate passed while firing changes the pace without another
        // StartFiring.
        _animator.Speed = value;
        Show(_fireRateValue, value);
    }

    private void SetRange(float value)
    {
        range = value;
        Show(_rangeValue, value);
    }
}
