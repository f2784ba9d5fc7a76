/*
 * Hands the container the bullet template, a size of 50 and a new scene object's transform for the
 * pool.
 */
namespace Game.Firing;

/// <summary>Fills the level scene's <see cref="BulletPool"/>.</summary>
public sealed class PoolInstaller : Installer
{
    private const int InitialSize = 50;

    [Setting] internal Template bulletPref = null!;

    public override void InstallBindings() =>
        Container.Pool<BulletPool, Bullet>(bulletPref.Root, InitialSize, SceneObject.Create("Bullet Pool").Transform);
}
