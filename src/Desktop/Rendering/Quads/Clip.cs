namespace Desktop.Rendering.Quads;

/// <summary>A mask as the shader needs it. The default one hides nothing.</summary>
/// <param name="FromWorld">Takes the mask's rectangle to the square from -1 to 1.</param>
internal readonly record struct Clip(Matrix4x4 FromWorld, bool IsRound, bool IsHole)
{
    private const float SmallestSize = 1e-3f;

    /// <summary>All points fall in the middle of the mask, and that is cut out.</summary>
    private static readonly Clip Everything = new(default, IsRound: false, IsHole: true);

    public static Clip Of(Mask mask)
    {
        var rect = mask.Get<UiRect>().Rect;

        // The z axis is replaced because a flat thing may well be scaled to no depth.
        var toWorld = mask.Transform.ToWorld;
        toWorld.Z = new Vector4(Vector3.Cross(toWorld.X.AsVector3(), toWorld.Y.AsVector3()), 0);
        if (MathF.Min(rect.Width, rect.Height) < SmallestSize || !Matrix4x4.Invert(toWorld, out var toLocal))
            return mask.IsHole ? default : Everything;

        var toSquare = Matrix4x4.CreateTranslation(new Vector3(-rect.Centre, 0))
            * Matrix4x4.CreateScale(2 / rect.Width, 2 / rect.Height, 1);
        return new Clip(toLocal * toSquare, mask.IsRound, mask.IsHole);
    }
}
