namespace Desktop.Rendering.Meshes;

/// <summary>
/// The box that the shadow map covers, seen along the sunlight. It keeps its size and moves in whole texels, so
/// shadows stand still while the camera travels and turns.
/// </summary>
internal readonly struct SunView
{
    public const int Resolution = 1536;
    public const float TexelWidth = 2 * HalfWidth / Resolution;

    private const float HalfWidth = 36;
    private const float HalfDepth = 80;

    /// <summary>From the eye to the middle of the box.</summary>
    private const float Lead = 28;

    public SunView(in View view, Vector3 sunDirection)
    {
        var along = Vector3.Normalize(sunDirection);
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, along, MathF.Abs(along.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var middle = Vector3.Transform(view.Eye + view.Forward * Lead, toSunSpace);
        ToClip = toSunSpace
            * Matrix4x4.CreateTranslation(-Vector3.Round(middle / TexelWidth) * TexelWidth)
            * Matrix4x4.CreateScale(1 / HalfWidth, 1 / HalfWidth, 1 / HalfDepth);
    }

    public Matrix4x4 ToClip { get; }

    public bool Covers(in Bounds box) => box.Transformed(ToClip).Overlaps(new Bounds(-Vector3.One, Vector3.One));
}
