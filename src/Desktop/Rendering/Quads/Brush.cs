namespace Desktop.Rendering.Quads;

/// <summary>What the vertices of one graphic, particle or trail have in common.</summary>
internal struct Brush()
{
    /// <summary>From the space that the vertices are given in.</summary>
    public Matrix4x4 ToWorld = Matrix4x4.Identity;

    public float Alpha = 1;
    public bool IsAdditive;
    public Clip Clip;
    public Shine Shine;

    /// <summary>Above 0, the texture is a distance field and is filled wherever it exceeds this value.</summary>
    public float FieldEdge;
}
