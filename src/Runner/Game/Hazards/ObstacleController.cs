/*
 * Handles two kinds of contact, which OnInteracted tells apart: the character goes to KnockBack,
 * and bullets go to TakeHit if this is an enemy. TakeHit lowers _health through TakeDamage, which
 * calls Die once nothing is left. Idle motion comes from an optional clip and an optional tween,
 * both given random delays in WhenCreated and ended by the knock-back.
 */
using Core.Interaction.Interactables;
using Core.Services.Sound;
using Core.Services.Vibration;
using Game.Character;
using Game.Firing;
using Game.Gates;

namespace Game.Hazards;

/// <summary>Knocks the character back once and sinks. An enemy is an obstacle that can be shot dead for its money.</summary>
public sealed class ObstacleController : Interactable
{
    private const float LongestStartDelay = 2;
    private const float SunkHeight = -20;
    private const float SinkSeconds = 1;
    private const float GreyingSeconds = 1;

    private static readonly int Dead = Animator.IdOf("Dead");
    private static readonly Color DeadColor = new(0.5f, 0.5f, 0.5f);

    // Only an enemy needs this group.
    [Setting] public bool IsEnemy;
    [Setting] internal int _health;
    [Setting] internal TextLabel _healthText = null!;
    [Setting] internal ParticleEffect? _enemyParticle;
    [Setting] internal Animator _enemyAnimator = null!;
    [Setting] internal SceneObject _money = null!;
    [Setting] internal MeshRenderer _renderer = null!;

    /// <summary>What sinks when the character has run into it.</summary>
    [Setting] internal Transform _moveYtarget = null!;

    [Setting] internal ClipPlayer? _animation;
    [Setting] internal TweenAnimation? _tweenAnimation;
    [Setting] internal ParticleEffect? _particle;

    private IVibrationManager _vibrationManager = null!;

    /// <summary>
    /// Set by the first knock-back and not cleared in this class, so touching the sinking obstacle
    /// again has no effect.
    /// </summary>
    private bool _playerTriggered;

    [Inject]
    public void Construct(IVibrationManager vibrationManager) => _vibrationManager = vibrationManager;

    public void TakeDamage(int damage)
    {
        _health -= damage;
        SetText();
        // Damage may overshoot: health 3 hit twice for 2 goes to 1 and then to -1, which counts as
        // dead, and Die hides the label.
        if (_health <= 0)
            Die();
    }

    internal void SetText() => _healthText.Text = $"{_health}";

    /// <summary>Set-up: makes a part of the obstacle move to a local position and back.</summary>
    internal void AddAnimation(SceneObject target, Vector3 pos, float duration) =>
        _tweenAnimation = Sway.AddTo(target, pos, duration, LongestStartDelay);

    protected override void WhenCreated()
    {
        // Random starts keep a row of obstacles from moving as one.
        _tweenAnimation?.Delay = Dice.Between(0, LongestStartDelay);
        if (_animation is not null)
            Tween.Later(Dice.Between(0, LongestStartDelay), _animation.Play);

        if (IsEnemy)
            SetText();
    }

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        // Tested before IsEnemy, so running into a living enemy throws the character back as well.
        if (other.TryGet(out PlayerController? player))
            KnockBack(player);
        else if (IsEnemy && other.TryGet(out Bullet? bullet))
            TakeHit(bullet);
    }

    private void KnockBack(PlayerController player)
    {
        if (_playerTriggered)
            return;

        _playerTriggered = true;
        player.MovementController.GoBack();
        _vibrationManager.Vibrate(VibrationType.Medium);
        AudioManager.Play(AudioClipType.ObstacleHit);

        _animation?.Enabled = false;
        _particle?.Stop();
        // The idle motion ends before the sinking starts, so that the two do not pull at the same
        // parts.
        _tweenAnimation?.Kill();
        _moveYtarget.MoveYTo(SunkHeight, SinkSeconds);
    }

    private void TakeHit(Bullet bullet)
    {
        AudioManager.Play(AudioClipType.GateShot);
        _vibrationManager.Vibrate(VibrationType.Medium);
        _enemyParticle?.Play();
        TakeDamage(bullet.Damage);
        // Comes after the damage has been read, because spending the bullet returns it to the pool
        // for reuse.
        bullet.Spend();
    }

    private void Die()
    {
        _renderer.OwnMaterial.TintTo(DeadColor, GreyingSeconds);
        // Without its collider the dead enemy no longer takes bullets or knocks the character back
        // while its animation plays.
        Get<Collider>().Enabled = false;
        _healthText.SceneObject.SetActive(false);
        _enemyAnimator.PullTrigger(Dead);
        _money.SetActive(true);
    }
}
