namespace Desktop.Rendering;

/// <summary>The camera for one picture: its projection, and what it can see.</summary>
internal readonly struct View
{
    /// <summary>At this product of distance and density, the fog leaves less than one step of an 8-bit colour.</summary>
    private const float BlindingFog = 2.36f;

    private readonly Vector3 _heading;
    private readonly float _farPlane;
    private readonly float _sightRange;

    public View(Camera camera, Atmosphere atmosphere)
    {
        var transform = camera.Transform;
        (Eye, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);
        HalfSpan = camera.HalfViewAt(1);

        float near = camera.NearPlane, far = _farPlane = camera.FarPlane;
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * new Matrix4x4
        {
            M11 = 1 / HalfSpan.X,
            M22 = 1 / HalfSpan.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };

        _sightRange = atmosphere.HasFog ? BlindingFog / MathF.Abs(atmosphere.FogDensity) : float.PositiveInfinity;
        var level = Forward with { Y = 0 };
        _heading = level.LengthSquared() > 0.01f ? Vector3.Normalize(level) : Forward;
    }

    public Matrix4x4 ToClip { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the width and height of what is in view at a distance of 1.</summary>
    public Vector2 HalfSpan { get; }

    /// <summary>False only if all of the box is out of view or lost in the fog.</summary>
    public bool MaySee(in Bounds box)
    {
        if (Vector3.DistanceSquared(Vector3.Clamp(Eye, box.Min, box.Max), Eye) > _sightRange * _sightRange)
            return false;

        return Furthest(box, -Forward) >= -_farPlane
            && Furthest(box, Forward * HalfSpan.X + Right) >= 0 && Furthest(box, Forward * HalfSpan.X - Right) >= 0
            && Furthest(box, Forward * HalfSpan.Y + Up) >= 0 && Furthest(box, Forward * HalfSpan.Y - Up) >= 0;
    }

    public bool MaySee(Vector3 centre, float radius) =>
        MaySee(new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)));

    /// <summary>
    /// The distance that see-through things are sorted by. It is measured along the ground, or a camera that looks down
    /// would put a label at the foot of a pane behind the pane.
    /// </summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, _heading);

    /// <summary>That of the box's far end, so that whatever is in or before it is drawn over it.</summary>
    public float DepthOf(in Bounds box) => Furthest(box, _heading);

    private float Furthest(in Bounds box, Vector3 direction) =>
        Vector3.Dot(box.Centre - Eye, direction) + Vector3.Dot(box.Size / 2, Vector3.Abs(direction));
}
