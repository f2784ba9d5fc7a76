namespace Desktop.Rendering.Meshes;

/// <summary>
/// The box that the shadow map covers, seen along the sunlight, with its long side along the road. It keeps its size
/// and moves in whole texels, so shadows stand still while the camera travels and turns.
/// </summary>
internal readonly struct SunView
{
    public const int TexelsAcross = 1024;
    public const int TexelsAlong = 2048;

    /// <summary>In world units.</summary>
    public const float TexelWidth = 1f / 30;

    private const float HalfDepth = 80;
    private const int BlurTexels = 5;

    /// <summary>How far the middle of the box lies ahead of the eye, as a share of the way from there to its side.</summary>
    private const float Lead = 0.7f;

    public SunView(in View view, Vector3 sunDirection)
    {
        var light = Vector3.Normalize(sunDirection);
        var along = MathF.Abs(light.Z) < 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, light, along);
        var halfSize = new Vector3(TexelsAcross * TexelWidth / 2, TexelsAlong * TexelWidth / 2, HalfDepth);
        var middle = Vector3.Transform(view.Eye, toSunSpace)
            + Vector3.TransformNormal(view.Forward, toSunSpace) * halfSize * Lead;
        ToClip = toSunSpace
            * Matrix4x4.CreateTranslation(-Vector3.Round(middle / TexelWidth) * TexelWidth)
            * Matrix4x4.CreateScale(Vector3.One / halfSize);
    }

    public Matrix4x4 ToClip { get; }

    /// <summary>All that the map covers, in its clip space.</summary>
    public static Bounds Whole => new(-Vector3.One, Vector3.One);

    /// <summary>Where a box can throw a shadow, blurred edge included. Both are in the map's clip space.</summary>
    public static Bounds ShadeOf(in Bounds caster)
    {
        var blur = new Vector3(2f * BlurTexels / TexelsAcross, 2f * BlurTexels / TexelsAlong, 0);
        return new Bounds(caster.Min - blur, (caster.Max + blur) with { Z = Whole.Max.Z });
    }
}
