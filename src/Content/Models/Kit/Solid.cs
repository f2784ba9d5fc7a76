namespace Content.Models.Kit;

/// <summary>
/// A piece of a model. Every operation answers a new solid and <c>+</c> joins two, so a model reads as one expression:
/// <c>Box(...).Painted(Orange).At(0, 1, 0) + Ball(...)</c>.
/// </summary>
internal sealed class Solid(Vertex[] vertices, int[] indices)
{
    private readonly Vertex[] _vertices = vertices;
    private readonly int[] _indices = indices;

    public static Solid operator +(Solid a, Solid b) => Join([a, b]);

    public static Solid Join(IEnumerable<Solid> solids)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var solid in solids)
        {
            indices.AddRange(Array.ConvertAll(solid._indices, index => index + vertices.Count));
            vertices.AddRange(solid._vertices);
        }

        return new Solid([.. vertices], [.. indices]);
    }

    public static Solid Many(int count, Func<int, Solid> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>A mesh with one material slot for each solid.</summary>
    public static Mesh ToMesh(params Solid[] slots)
    {
        var whole = Join(slots);
        var indices = new int[slots.Length][];
        for (int slot = 0, start = 0; slot < slots.Length; start += slots[slot++]._indices.Length)
            indices[slot] = whole._indices[start..(start + slots[slot]._indices.Length)];
        return new Mesh(whole._vertices, indices);
    }

    /// <summary>
    /// A mesh that rests as <paramref name="make"/> builds it at 0 and blends to what it builds, from the same pieces,
    /// at 1.
    /// </summary>
    public static Mesh ToMorph(Func<float, Solid> make)
    {
        var rest = make(0);
        return new Mesh(rest._vertices, [rest._indices], make(1)._vertices);
    }

    public Mesh ToMesh() => ToMesh(this);

    public Solid Painted(Color color, float glow = 0) => Map(vertex => vertex with { Color = color.Pack(), Glow = glow });

    /// <summary>Paints a gradient from the lowest point to the highest.</summary>
    public Solid Painted(Color bottom, Color top, float glow = 0)
    {
        var (low, high) = (_vertices.Min(vertex => vertex.Position.Y), _vertices.Max(vertex => vertex.Position.Y));
        return Map(vertex => vertex with
        {
            Color = Color.Mix(bottom, top, Scalar.Fraction(low, high, vertex.Position.Y)).Pack(),
            Glow = glow,
        });
    }

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    public Solid Turned(float x, float y, float z) => Turned(Rotations.FromEuler(x, y, z));

    public Solid Turned(Quaternion rotation) => Map(vertex => vertex with
    {
        Position = Vector3.Transform(vertex.Position, rotation),
        Normal = Vector3.Transform(vertex.Normal, rotation),
    });

    /// <summary>Lays what stands along y so that it points along z.</summary>
    public Solid Forward() => Turned(90, 0, 0);

    /// <summary>Lays what stands along y so that it points along x.</summary>
    public Solid Sideways() => Turned(0, 0, -90);

    /// <summary>Lays an extruded outline on the ground, its top pointing along z.</summary>
    public Solid Flat() => Forward();

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Array.ConvertAll(_vertices, vertex => vertex with
        {
            Position = vertex.Position * scale,
            Normal = Vector3.Normalize(vertex.Normal / scale),
        });
        bool isInsideOut = x * y * z < 0;
        return new Solid(scaled, isInsideOut ? [.. _indices.Reverse()] : _indices);
    }

    /// <summary>The solid and its mirror image on the other side of x = 0.</summary>
    public Solid OnBothSides() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Solid Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies a step apart, centred on the solid's own place.</summary>
    public Solid Row(int count, float x, float y, float z) => Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Dents the surface at random, the same way for the same seed, and shades every triangle flat.</summary>
    public Solid Rough(float amount, int seed = 0)
    {
        var dented = Map(vertex =>
        {
            var cell = Vector3.Round(vertex.Position * 20);
            var random = new RandomSource((int)(cell.X * 7919 + cell.Y * 104729 + cell.Z * 31) + seed);
            return vertex with { Position = vertex.Position + random.InsideSphere() * amount };
        });

        var corners = Array.ConvertAll(_indices, index => dented._vertices[index]);
        for (int i = 0; i < corners.Length; i += 3)
        {
            var facing = Vector3.Cross(
                corners[i + 1].Position - corners[i].Position, corners[i + 2].Position - corners[i].Position);
            for (int corner = i; corner < i + 3 && facing != Vector3.Zero; corner++)
                corners[corner] = corners[corner] with { Normal = Vector3.Normalize(facing) };
        }

        return new Solid(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    private Solid Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(_vertices, change), _indices);
}
