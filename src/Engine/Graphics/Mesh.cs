namespace Engine.Graphics;

/// <summary>
/// Coloured triangles. A triangle a, b, c faces the side that (b - a) x (c - a) points to: clockwise as seen from
/// there.
/// </summary>
public sealed class Mesh : DataAsset
{
    /// <param name="slots">The triangle indices for each material slot.</param>
    /// <param name="blendShape">The same vertices as they are at full blend weight.</param>
    public Mesh(Vertex[] vertices, int[][] slots, Vertex[]? blendShape = null)
    {
        if (blendShape is not null && blendShape.Length != vertices.Length)
            throw new ArgumentException("A blend shape needs one vertex for each of the mesh's.", nameof(blendShape));

        (Vertices, Slots, BlendShape) = (vertices, slots, blendShape);
        Bounds = vertices.Concat(blendShape ?? []).Aggregate(
            new Bounds(vertices[0].Position, vertices[0].Position), (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public Vertex[] Vertices { get; }

    public int[][] Slots { get; }

    public Vertex[]? BlendShape { get; }

    /// <summary>Holds the mesh at any blend weight.</summary>
    public Bounds Bounds { get; }
}
