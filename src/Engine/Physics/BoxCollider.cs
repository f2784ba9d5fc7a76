/*
 * Measures a box collider as half its scaled size with no radius, made positive so that mirrored
 * scales work.
 */
namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    [Setting]
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Volume Measure() =>
        new(Transform.PointToWorld(Centre), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2, radius: 0);
}
