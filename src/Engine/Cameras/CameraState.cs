namespace Engine.Cameras;

/// <summary>A shot: where a camera stands, how it is turned and its vertical field of view in degrees.</summary>
public record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    internal static CameraState Mix(CameraState from, CameraState to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Rotations.Facing(Vector3.Transform(Vector3.UnitZ, Quaternion.Slerp(from.Rotation, to.Rotation, t))),
        Scalar.Mix(from.FieldOfView, to.FieldOfView, t));
}
