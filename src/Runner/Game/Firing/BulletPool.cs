namespace Game.Firing;

/// <summary>The level's bullets, so that firing makes no new objects.</summary>
public sealed class BulletPool : ObjectPool<Bullet>;
