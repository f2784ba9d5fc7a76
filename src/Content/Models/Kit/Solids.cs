namespace Content.Models.Kit;

/// <summary>
/// The white basic solids that every model is made of. Unless it says otherwise, each is centred on the origin.
/// </summary>
internal static class Solids
{
    /// <summary>Profile edges that meet more gently than this (a cosine) are shaded as one surface.</summary>
    private const float SmoothCorner = 0.55f;

    /// <summary>A box whose bevels are shaded as if they were round.</summary>
    public static Solid Box(float width, float height, float depth, float bevel = 0.08f)
    {
        var size = new Vector3(width, height, depth);
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.45f);
        var builder = new SolidBuilder();

        // Each corner (its three bits say which side of each axis) has a vertex on each of its three faces.
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
                builder.Add(side * (size / 2 - (Vector3.One - axis) * bevel), side * axis);
            builder.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (int face in (int[])[0, along])
                builder.Quad(On(face, axis), On(face + u, axis), On(face + u + v, axis), On(face + v, axis));
            foreach (int edge in (int[])[0, u, v, u + v])
                builder.Quad(On(edge, next), On(edge, last), On(edge + along, last), On(edge + along, next));
        }

        return builder.ToSolid();

        static int On(int corner, int axis) => corner * 3 + axis;
    }

    /// <summary>
    /// Spins a profile about the y axis. Trace it with the outside on the right: out along the bottom, up, and back in.
    /// </summary>
    public static Solid Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var builder = new SolidBuilder();
        for (int edge = 0; edge < profile.Length - 1; edge++)
        {
            int first = Ring(profile[edge], Shading(edge, edge - 1));
            int second = Ring(profile[edge + 1], Shading(edge, edge + 1));
            for (int i = 0; i < sides; i++)
                builder.Quad(first + i, first + (i + 1) % sides, second + (i + 1) % sides, second + i);
        }

        return builder.ToSolid();

        // As long as its edge, so that a long wall stays flat and a short bevel does the rounding.
        Vector2 Outward(int edge) => new(profile[edge + 1].Y - profile[edge].Y, profile[edge].Radius - profile[edge + 1].Radius);

        Vector2 Shading(int edge, int neighbour) => neighbour >= 0 && neighbour < profile.Length - 1
            && Vector2.Dot(Vector2.Normalize(Outward(edge)), Vector2.Normalize(Outward(neighbour))) > SmoothCorner
            ? Outward(edge) + Outward(neighbour)
            : Outward(edge);

        int Ring((float Radius, float Y) point, Vector2 normal)
        {
            int last = 0;
            for (int i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
                last = builder.Add(
                    new Vector3(cos * point.Radius, point.Y, sin * point.Radius),
                    new Vector3(cos * normal.X, normal.Y, sin * normal.X));
            }

            return last - sides + 1;
        }
    }

    /// <summary>Gives an outline in the x-y plane, traced anticlockwise, a depth along z and bevelled edges.</summary>
    public static Solid Extrude(float depth, float bevel, params (float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        var builder = new SolidBuilder();
        int count = points.Length;

        int[][] caps = [Cap(-1), Cap(1)];
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var normal = new Vector3(Outward(i), 0);
            int[] Rim(int point) =>
                [.. new[] { -1, 1 }.Select(side => builder.Add(new Vector3(points[point], side * (depth / 2 - bevel)), normal))];
            var (from, to) = (Rim(i), Rim(next));
            builder.Quad(from[0], to[0], to[1], from[1]);
            builder.Quad(from[0], to[0], caps[0][next], caps[0][i]);
            builder.Quad(from[1], to[1], caps[1][next], caps[1][i]);
        }

        return builder.ToSolid();

        Vector2 Outward(int edge)
        {
            var along = Vector2.Normalize(points[(edge + 1) % count] - points[edge]);
            return new Vector2(along.Y, -along.X);
        }

        int[] Cap(int side)
        {
            int[] corners = new int[count];
            for (int i = 0; i < count; i++)
            {
                var (before, after) = (Outward((i + count - 1) % count), Outward(i));
                var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.2f);
                corners[i] = builder.Add(new Vector3(points[i] - mitre * bevel, side * depth / 2), new Vector3(0, 0, side));
            }

            foreach (var (a, b, c) in Outlines.Triangulate(points))
                builder.Triangle(corners[a], corners[b], corners[c]);
            return corners;
        }
    }

    /// <summary>A one-sided rectangle that faces up.</summary>
    public static Solid Patch(float width, float length)
    {
        var builder = new SolidBuilder();
        int Corner(float x, float z) => builder.Add(new Vector3(x * width / 2, 0, z * length / 2), Vector3.UnitY);
        builder.Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        return builder.ToSolid();
    }

    /// <summary>A thin chevron that lies on the ground and points along z.</summary>
    public static Solid GroundArrow(float width, float rise, float thickness) =>
        Extrude(0.05f, 0.01f, Outlines.Chevron(width, rise, thickness)).Flat();

    /// <summary>Stands along y.</summary>
    public static Solid Cylinder(float radius, float height, int sides = 14)
    {
        float half = height / 2, bevel = MathF.Min(MathF.Min(radius, half) * 0.35f, 0.09f);
        return Lathe(sides, (0, -half), (radius - bevel, -half), (radius, bevel - half), (radius, half - bevel),
            (radius - bevel, half), (0, half));
    }

    /// <summary>Stands on the origin.</summary>
    public static Solid Cone(float radius, float height, int sides = 8) => Lathe(sides, (0, 0), (radius, 0), (0, height));

    public static Solid Ball(float radius, int sides = 12) => Lathe(sides, [.. Outlines.Arc(radius, -90, 90, sides / 2 + 1)]);

    /// <summary>Lies flat about the y axis.</summary>
    public static Solid Ring(float radius, float thickness, int sides = 16) =>
        Lathe(sides, [.. Outlines.Arc(thickness, 180, 540, 7).Select(point => (radius + point.X, point.Y))]);

    /// <summary>A rod with round ends between two points.</summary>
    public static Solid Limb(Vector3 from, Vector3 to, float radius, int sides = 10)
    {
        float length = Vector3.Distance(from, to);
        int steps = sides < 8 ? 1 : 3;
        var profile = Outlines.Arc(radius, -90, 0, steps)
            .Concat(Outlines.Arc(radius, 0, 90, steps).Select(point => (point.X, point.Y + length)));
        return Lathe(sides, [.. profile]).Forward().Turned(Rotations.Facing(to - from)).At(from);
    }
}
