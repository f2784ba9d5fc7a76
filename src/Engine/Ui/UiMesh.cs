using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>The triangles of a <see cref="Graphic"/>, in its own space.</summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds the corners lower left, upper left, upper right, lower right, and two triangles.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        int first = _vertices.Count;
        _vertices.Add(new UiVertex(min, uvMin, color));
        _vertices.Add(new UiVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color));
        _vertices.Add(new UiVertex(max, uvMax, color));
        _vertices.Add(new UiVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color));
        _indices.AddRange([first, first + 1, first + 2, first + 2, first + 3, first]);
    }
}
