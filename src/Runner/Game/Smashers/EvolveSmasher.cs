/*
 * Takes bullet hits until its health, which starts at Capacity, reaches zero, then sinks out of
 * the way; contact with the character makes it sink at once. Each hit goes through TakeHit, which
 * calls SpawnModels for every point of damage, lowers the health and then redraws count and gauge
 * from it. The era rises immediately, while the models run through a chain of tweens: out of the
 * block, onto the ground, then into the era bar, where they are destroyed.
 */
using Core.Interaction.Interactables;
using Core.Services.Panels;
using Core.Services.Sound;
using Core.Services.Vibration;
using Game.Character;
using Game.Evolution;
using Game.Firing;
using Game.Panels;

namespace Game.Smashers;

/// <summary>
/// A block that raises the era with every point of damage it takes, and shows it by pieces that fly into the era bar.
/// </summary>
public sealed class EvolveSmasher : Interactable
{
    private const float GaugeTop = 1.4f;
    private const float GaugeSeconds = 0.5f;
    private const float PunchSize = 0.05f;
    private const float PunchSeconds = 0.5f;
    private const float SinkDelaySeconds = 1;
    private const float SunkHeight = -20;
    private const float SinkSeconds = 1;

    private const float SecondsBetweenModels = 0.05f;
    private const float ScatterRadius = 5;
    private const float LandingHeight = 0.5f;
    private const float HopHeight = 2;
    private const float HopSeconds = 0.4f;
    private const float FlightHeight = 3;
    private const float FlightSeconds = 0.8f;
    private const float ShrinkSeconds = 2;

    private static readonly Vector3 Spout = new(0, 4, 0);

    [Setting] public int Capacity;
    [Setting] public TextLabel CountText = null!;
    [Setting] internal Transform _punchTarget = null!;
    [Setting] internal List<Template> _models = [];

    /// <summary>Models for each point of damage.</summary>
    [Setting] internal int _spawnCount;

    [Setting] internal int _evolveValuePerBall = 1;

    /// <summary>The gauge, which rises as the block empties.</summary>
    [Setting] internal Transform _pushObject = null!;

    [Setting] internal Curve _barEase = Curve.Linear;

    private IVibrationManager _vibrationManager = null!;
    private EvolveSystem _evolveSystem = null!;
    private GamePanel _gamePanel = null!;

    private int _currentHealth;
    private Tween? _punchTween;
    private Tween? _fillTween;

    [Inject]
    public void Construct(PanelController panelController, IVibrationManager vibrationManager, EvolveSystem evolveSystem)
    {
        _vibrationManager = vibrationManager;
        _evolveSystem = evolveSystem;
        // Among searches with First, so this throws if the controller lists no panel of type Game.
        _gamePanel = GamePanel.Among(panelController);
        _currentHealth = Capacity;
        SetText();
    }

    /// <summary>
    /// The yield of one point of damage: the era rises at once, the models follow <paramref name="delay"/> apart.
    /// </summary>
    public void SpawnModels(float delay)
    {
        // Each point of damage starts its own row at zero delay, so a hit of 3 knocks out three
        // models at a time, 0.05 seconds apart.
        for (int i = 0; i < _spawnCount; i++)
            Tween.Later(i * delay, KnockOutModel);
        _evolveSystem.UpdateEvolveLevel(_spawnCount * _evolveValuePerBall);
    }

    public void SetBar()
    {
        _fillTween?.Kill();
        // The cast comes before the division, which would otherwise drop the fraction: with a
        // Capacity of 10 and 4 left, 0.6 of the way gives a height of 0.84.
        _fillTween = _pushObject.LocalMoveYTo((float)(Capacity - _currentHealth) / Capacity * GaugeTop, GaugeSeconds);
        _fillTween.Eased(_barEase);
    }

    /// <summary>After <paramref name="duration"/> seconds the model flies into the era bar, where it ends.</summary>
    public void MoveToProgressBar(SceneObject obj, float duration)
    {
        // As a child of the indicator, which GamePanel moves every frame, the model can fly to
        // local zero and still meet the bar while the view moves.
        obj.Transform.SetParent(_gamePanel.ParticleIndicator);
        Tween.Later(duration, () =>
        {
            // The shrinking outlasts the flight, 2 seconds against 0.8, so the model is destroyed
            // on arrival before it has shrunk to nothing.
            obj.Transform.ScaleTo(0, ShrinkSeconds);
            obj.Transform.LocalJumpTo(Vector3.Zero, FlightHeight, FlightSeconds).WhenDone(obj.DestroyNow);
        });
    }

    /// <summary>Set-up: shows the full count.</summary>
    internal void SetText() => CountText.Text = $"{Capacity}";

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.Find<PlayerController>() is not null)
        {
            Get<Collider>().Enabled = false;
            Sink();
        }

        if (other.TryGet(out Bullet? bullet))
            TakeHit(bullet);
    }

    private void TakeHit(Bullet bullet)
    {
        AudioManager.Play(AudioClipType.BallBag);
        bullet.Spend();
        _vibrationManager.Vibrate(VibrationType.Light);

        // The last bullet yields its whole damage, however little was left.
        for (int i = 0; i < bullet.Damage; i++)
            SpawnModels(SecondsBetweenModels);
        _currentHealth = Math.Max(_currentHealth - bullet.Damage, 0);
        CountText.Text = $"{_currentHealth}";
        SetBar();

        _punchTween?.Kill();
        // A killed punch leaves the scale wherever it was, so it is reset before the next one
        // starts from it.
        _punchTarget.LocalScale = Vector3.One;
        _punchTween = _punchTarget.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrations: 10, elasticity: 1);

        if (_currentHealth == 0)
        {
            // Switched off at once so that no further hit counts, while the sinking waits a
            // second: the models hop as children of the block and would be dragged down with it.
            Get<Collider>().Enabled = false;
            Tween.Later(SinkDelaySeconds, Sink);
        }
    }

    private void KnockOutModel()
    {
        var model = _models[Dice.Between(0, _models.Count)].Spawn();
        model.Transform.SetParent(Transform);
        model.Transform.LocalPosition = Spout;

        // Only X and Z are random; the height is fixed. A draw of (0.2, 0.9, -0.4) becomes (1,
        // 0.5, -2), an offset in world axes that PointToLocal converts for the local jump.
        var scatter = (Dice.InsideSphere() * ScatterRadius) with { Y = LandingHeight };
        model.Transform.LocalJumpTo(Transform.PointToLocal(Transform.Position + scatter), HopHeight, HopSeconds)
            .WhenDone(() => MoveToProgressBar(model, 0));
    }

    private void Sink() => Transform.LocalMoveYTo(SunkHeight, SinkSeconds);
}
