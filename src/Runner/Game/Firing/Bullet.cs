namespace Game.Firing;

/// <summary>The gun's pooled projectile. It flies straight on until a level object takes it or its time is up.</summary>
public sealed class Bullet : Component
{
    private const float TrailDelaySeconds = 0.1f;
    private const float TrailSeconds = 0.09f;

    /// <summary>Placed anew for every hit, so it has to remove itself.</summary>
    [Setting] public Template? HitParticle;

    [Setting] public float ForwardSpeed;

    /// <summary>One model for each era.</summary>
    [Setting] public List<SceneObject> Bullets = [];

    private BulletPool _bulletPool = null!;
    private Collider _collider = null!;
    private List<Trail> _trailRenderers = [];

    /// <summary>The era whose model is shown.</summary>
    public int LevelIndex;

    /// <summary>How many seconds it flies.</summary>
    public float Timer;

    public int Damage = 1;
    public Transform PoolTransform = null!;

    private float time;
    private bool _move;

    public void SetLevel(int index, int level)
    {
        Damage = level + 1;
        LevelIndex = index;
        foreach (var model in Bullets)
            model.SetActive(false);
        Bullets[index].SetActive(true);
    }

    /// <summary>Lets go of the muzzle and flies.</summary>
    public void Move(Transform poolTransform)
    {
        Transform.SetParent(poolTransform);
        _move = true;
        Tween.Later(TrailDelaySeconds, ShowTrails);
    }

    public void Movement() => Transform.Position += Transform.Forward * (ForwardSpeed * Clock.FrameTime);

    /// <summary>Returns to the pool at once; only <paramref name="particlePlay"/> makes a difference.</summary>
    public void Despawn(bool withAnim, float duration, bool particlePlay)
    {
        _move = false;
        _collider.Enabled = false;
        if (particlePlay && HitParticle is not null)
            HitParticle.Spawn().Transform.Position = Transform.Position;

        SetTrailSeconds(0);
        Transform.SetParent(PoolTransform);
        _bulletPool.Despawn(this);
    }

    public void SetDamage(int value) => Damage = value;

    public void SetMove(bool value) => _move = value;

    /// <summary>Switches the collider.</summary>
    public void SetActive(bool value) => _collider.Enabled = value;

    /// <summary>What a level object does with a bullet that hit it.</summary>
    internal void Spend() => Despawn(withAnim: false, duration: 0, particlePlay: true);

    /// <summary>What becomes of a bullet whose time is up, or that has nothing left ahead of it to hit.</summary>
    internal void Expire() => Despawn(withAnim: false, duration: 0, particlePlay: false);

    protected override void WhenEnabled()
    {
        _move = false;
        time = 0;
        _collider.Enabled = true;
    }

    protected override void EachPhysicsStep()
    {
        if (!_move)
            return;

        Movement();
        time += Clock.PhysicsStep;
        if (time > Timer)
            Expire();
    }

    [Inject]
    private void Construct(BulletPool bulletPool)
    {
        _bulletPool = bulletPool;
        _collider = Get<Collider>();
        PoolTransform = Transform.Parent!;
        _trailRenderers = SceneObject.FindAllBelow<Trail>(includeInactive: true);
    }

    private void ShowTrails() => SetTrailSeconds(TrailSeconds);

    private void SetTrailSeconds(float seconds)
    {
        foreach (var trail in _trailRenderers)
            trail.Seconds = seconds;
    }
}
