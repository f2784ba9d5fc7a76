namespace Game.Firing;

/// <summary>A marker without behaviour; the pooling itself is <see cref="BulletPool"/>.</summary>
public sealed class ObjectPooling : Component;
