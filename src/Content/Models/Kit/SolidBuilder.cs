namespace Content.Models.Kit;

/// <summary>
/// Collects white vertices and faces. Faces may be given either way round: they are turned to agree with their normals.
/// </summary>
internal sealed class SolidBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        _vertices.Add(new Vertex(position, Vector3.Normalize(normal), Color.White.Pack()));
        return _vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-12f)
            return;

        bool agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) > 0;
        _indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    /// <summary>The corners in order around the face.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Solid ToSolid() => new([.. _vertices], [.. _indices]);
}
