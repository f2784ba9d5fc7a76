/*
 * Stops a body's travel and spin by zeroing both velocities.
 */
namespace Core.Foundation.Extensions;

public static class RigidbodyExtensions
{
    public static void ResetVelocity(this RigidBody body) => body.Velocity = body.AngularVelocity = Vector3.Zero;
}
