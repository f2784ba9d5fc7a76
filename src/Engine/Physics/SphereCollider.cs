/*
 * Measures a sphere collider as a single point with a radius around it.
 */
namespace Engine.Physics;

/// <summary>Stays a sphere under uneven scale, taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    [Setting]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Volume Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        // A point has no direction, so the object's rotation can be left out.
        return new Volume(Transform.PointToWorld(Centre), Quaternion.Identity, Vector3.Zero, radius);
    }
}
