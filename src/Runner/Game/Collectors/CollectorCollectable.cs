using Core.Interaction.Interactables;
using Core.Services.Events;
using Core.Services.Sound;
using Core.Services.Vibration;
using Game.Character;
using Game.Firing;
using Game.Gates;
using Game.NumberBullets;

namespace Game.Collectors;

/// <summary>
/// A machine on the road. Bullets fill its bar and raise its level. Once it is full or touched it goes to the
/// <see cref="Collector"/>, and in the mid-level phase it shoots its level back as number bullets.
/// </summary>
public sealed class CollectorCollectable : Clickable
{
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.4f;
    private const float BarSeconds = 0.5f;
    private const float RecentringSeconds = 0.5f;
    private const float SunkHeight = -10;
    private const float SinkSeconds = 1;
    private const float SwaySeconds = 1.5f;
    private const float LongestSwayDelay = 1;

    private static readonly Vector3 Muzzle = new(0, 1, 0);

    /// <summary>The number bullet.</summary>
    [Setting] public Template Bullet = null!;

    /// <summary>Seconds between two shots.</summary>
    [Setting] internal float fireRate;

    [Setting] public int Level;

    /// <summary>Holds the bar and the labels.</summary>
    [Setting] public Transform LevelParent = null!;

    [Setting] internal EvolveMachineBulletSystem _evolveMachineBulletSystem = null!;

    /// <summary>One for each level. Reaching the last level gathers the machine, so that one is never seen.</summary>
    [Setting] internal List<Material> _materials = [];

    [Setting] internal MeshRenderer _renderer = null!;

    /// <summary>Steps from one level to the next.</summary>
    [Setting] internal int _capacity;

    [Setting] internal Image _barFillImage = null!;
    [Setting] internal Curve _barEase = Curve.Linear;
    [Setting] internal TextLabel _leftText = null!;
    [Setting] internal TextLabel _rightText = null!;
    [Setting] internal TextLabel _levelText = null!;

    private EventManager _eventManager = null!;
    private IVibrationManager _vibrationManager = null!;
    private PlayerController _playerController = null!;

    public bool ShootPhase;
    public float nextFireTime;
    public int BarAmount;

    /// <summary>Gathered or lost, which happens to a machine once.</summary>
    public bool Completed;

    /// <summary>The bar is full and its level-up is pending.</summary>
    private bool animWait;

    private Tween? _fillTween;
    private Tween? _hitTween;
    private Tween? _recentring;

    /// <summary>Carries the machine's object and its <see cref="Clickable.Amount"/>.</summary>
    public event Action<SceneObject, int>? OnCollectableItemCollected;

    [Inject]
    public void Construct(EventManager eventManager, IVibrationManager vibrationManager, PlayerController playerController)
    {
        _eventManager = eventManager;
        _vibrationManager = vibrationManager;
        _playerController = playerController;
        SetLevel();
        _eventManager.OnClick += OnClick;
    }

    public void OnClick(Clickable clickable)
    {
        if (clickable != this || Completed || animWait)
            return;

        BarAmount++;
        _hitTween?.Kill();
        Transform.LocalScale = Vector3.One;
        _hitTween = Transform.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrations: 3, elasticity: 1);
        SetBar();

        if (BarAmount >= _capacity)
        {
            animWait = true;
            Tween.Later(BarSeconds, LevelUp);
        }
    }

    public void SetLevel()
    {
        _leftText.Text = _levelText.Text = $"{Level + 1}";
        _rightText.Text = $"{Level + 2}";

        if (Level < _materials.Count - 1)
            _renderer.OwnMaterial = _materials[Level];
        else
            Gather();
    }

    public void SetBar()
    {
        _fillTween?.Kill();
        _fillTween = _barFillImage.FillTo((float)BarAmount / _capacity, BarSeconds).Eased(_barEase);
    }

    public void Collect(SceneObject piece)
    {
        if (TryGet(out TweenAnimation? sway))
        {
            sway.Kill();
            sway.Destroy();
            _recentring = Transform.LocalMoveTo(Vector3.Zero, RecentringSeconds);
        }

        Completed = true;
        OnCollectableItemCollected?.Invoke(piece, Amount);
    }

    /// <summary>Under a new parent, the way back to the middle of the old one would lead somewhere else.</summary>
    internal void MoveUnder(Transform parent)
    {
        _recentring?.Kill();
        Transform.SetParent(parent);
    }

    /// <summary>Sinks the machine, unless it is gathered and on its way to the mid-level phase.</summary>
    internal void Lose()
    {
        if (Completed && !ShootPhase)
            return;

        // The sway sets the height too, and would bring the machine back up.
        Find<TweenAnimation>()?.Kill();
        Transform.MoveYTo(SunkHeight, SinkSeconds);
        Completed = true;
    }

    /// <summary>Set-up: makes this a machine that moves from side to side.</summary>
    internal void AddAnim(float XPos) =>
        Sway.AddTo(SceneObject, Transform.LocalPosition with { X = XPos }, SwaySeconds, LongestSwayDelay);

    protected override void EachFrame()
    {
        if (!ShootPhase)
            return;

        var character = _playerController.Transform.Position;
        Transform.LookAt(character);
        if (character.Z > Transform.Position.Z)
        {
            ShootPhase = false;
        }
        else if (Clock.Now >= nextFireTime)
        {
            Shoot();
            nextFireTime = Clock.Now + fireRate;
        }
    }

    protected override void OnDisabled() => _eventManager.OnClick -= OnClick;

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.TryGet(out Bullet? bullet))
            TakeHit(bullet);
        if (other.Find<PlayerController>() is not null)
            Gather();
    }

    private void TakeHit(Bullet bullet)
    {
        _evolveMachineBulletSystem.CreateObjects(bullet.Damage, bullet.LevelIndex);
        AudioManager.Play(AudioClipType.PrintGateHit);
        BulletInteraction(bullet.Damage);
        bullet.Spend();
    }

    private void LevelUp()
    {
        _fillTween?.Kill();
        _barFillImage.FillAmount = 0;
        animWait = false;
        Level++;
        BarAmount = 0;
        SetLevel();
    }

    private void Gather()
    {
        // A pending level-up can reach the last level after the character has gathered or lost the machine.
        if (Completed)
            return;

        Get<Collider>().Enabled = false;
        _vibrationManager.Vibrate(VibrationType.Light);
        Collect(SceneObject);
    }

    private void Shoot()
    {
        var shot = Bullet.Spawn().FindBelow<NumberBullet>()!;
        shot.SetLevel(Level + 1);
        shot.Root.Position = Transform.PointToWorld(Muzzle);
        shot.Root.Rotation = Transform.Rotation;
        shot.Root.LocalScale = Transform.Scale;
        shot.Move();
    }
}
