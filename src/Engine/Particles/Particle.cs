namespace Engine.Particles;

/// <summary>One particle as it looks now. Position and velocity are in the space that its effect simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle;

    internal Color BirthColor;
    internal float BirthSize;
    internal float Spin;
    internal float Age;
    internal float Lifetime;
}
