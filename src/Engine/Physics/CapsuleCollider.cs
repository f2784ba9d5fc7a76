/*
 * Measures a capsule as an upright line with a radius around it, both taken from the object's
 * scale.
 */
namespace Engine.Physics;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Setting]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Setting]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Volume Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // Half the line between the cap centres: height 2 and radius 0.5 give 0.5. A height below
        // the two caps gives 0, a sphere.
        var spine = new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0);
        return new Volume(Transform.PointToWorld(Centre), Transform.Rotation, spine, radius);
    }
}
