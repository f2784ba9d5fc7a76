namespace Engine.Graphics;

/// <summary>Shows a mesh somewhere between its rest shape and its blend shape.</summary>
public sealed class MorphRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    /// <summary>Keeps any value; what is shown stops at 0 and at <see cref="FullWeight"/>.</summary>
    [Setting] public float BlendWeight { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float ShownBlend => Scalar.Saturate(BlendWeight / FullWeight);
}
