namespace Engine.Physics;

/// <summary>
/// Makes the colliders on its object and below it seek contacts. It drifts by its velocities and knows no forces.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>World units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    protected override void EachPhysicsStep()
    {
        if (Velocity != Vector3.Zero)
            Transform.Position += Velocity * Clock.PhysicsStep;
        if (AngularVelocity != Vector3.Zero)
            Transform.Turn(
                Vector3.Normalize(AngularVelocity), AngularVelocity.Length() * Scalar.DegreesPerRadian * Clock.PhysicsStep);
    }
}
