namespace Desktop.Rendering.Meshes;

/// <summary>All that differs between two showings of a mesh's slot. Mirrors the last inputs in instance.glsl.</summary>
internal readonly record struct MeshInstance(Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color Color, Vector4 Finish)
{
    public const int InputCount = 5;

    public static MeshInstance Of(MeshRenderer renderer, Material material)
    {
        var columns = Matrix4x4.Transpose(renderer.Transform.ToWorld);
        float blend = (renderer as MorphRenderer)?.ShownBlend ?? 0;
        var finish = new Vector4(material.Gloss, material.Glow, blend, (float)material.Blending);
        return new MeshInstance(columns.X, columns.Y, columns.Z, material.Color, finish);
    }

    /// <summary>A mirrored mesh has its triangles wound the other way round.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(ToWorldX.AsVector3(), ToWorldY.AsVector3()), ToWorldZ.AsVector3()) < 0;
}
