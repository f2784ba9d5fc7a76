/*
 * Supplies the ground, props and cloud that several themes build from, plus the step that turns
 * finished solids into meshes. The parts stand on y = 0 or reach a little below it, so callers can
 * scale and place them without leaving a gap under them.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models.Scenery;

/// <summary>What the themes' scenery has in common. An island's ground is y = 0.</summary>
internal static class SceneryParts
{
    public static Mesh Cloud { get; } = (
        Puff(0, 0, 2.6f) + Puff(0.9f, -1.9f, 1.6f)
        + Puff(2.8f, 0.4f, 1.9f) + Puff(4.7f, 0, 1.2f)
        + Puff(-2.7f, -0.2f, 2) + Puff(-4.6f, 0.3f, 1.3f))
        .Scaled(1, 0.72f, 1).Painted(White.Darker(0.1f), White, glow: 0.72f).ToMesh();

    /// <summary>
    /// Conversion comes last, one mesh per island in the order given, so position in the array
    /// identifies the island.
    /// </summary>
    public static Mesh[] Meshes(params Solid[] islands) => Array.ConvertAll(islands, island => island.ToMesh());

    public static Solid Island(Color ground, Color rock, int seed)
    {
        // Profile points are radius and height. The root's top rim (4.1 at -0.6) ends inside the
        // turf, and the turf's lower rim (3.4 at -1) inside the root, so neither open edge shows.
        var root = Lathe(9, (0, -6.5f), (1.5f, -4.8f), (3.2f, -2.6f), (4.1f, -0.6f));
        var turf = Lathe(12, (3.4f, -1), (4.5f, -0.8f), (4.65f, -0.35f), (4.25f, 0), (0, 0));
        return root.Painted(rock.Darker(0.2f), rock.Lighter(0.1f)).Rough(0.45f, seed)
            + turf.Painted(ground.Darker(0.08f), ground).Rough(0.13f, seed);
    }

    public static Solid Trunk(float height) => Lathe(6, (0.36f, -0.2f), (0.24f, height)).Painted(Wood);

    public static Solid Boulder(Color color) => Ball(1, 6).Painted(color).Scaled(1.1f, 0.8f, 1).Rough(0.2f).At(0, 0.35f, 0);

    /// <summary>Banded in two colours.</summary>
    public static Solid Tower(Color first, Color second, Color roof)
    {
        // Each band starts where the last one ends: band 0 stops at height 1.3 with radius 1.87,
        // and band 1 starts at 1.4 - 0.1 = 1.3 with 2 - 0.13 = 1.87.
        var walls = Solid.Many(5, i => Lathe(12, (2 - i * 0.13f, -0.1f), (1.87f - i * 0.13f, 1.3f))
            .Painted(i % 2 == 0 ? first : second).At(0, i * 1.4f, 0));
        var top = Cylinder(1.75f, 0.35f, 12).Painted(roof.Darker(0.15f))
            + Cone(1.65f, 2.6f, 12).Painted(roof).At(0, 0.1f, 0)
            + Ball(0.28f, 6).Painted(Gold).At(0, 2.75f, 0);
        var openings = Box(0.9f, 1.5f, 0.5f, 0.2f).At(0, 0.7f, -1.8f) + Box(0.55f, 0.75f, 0.4f, 0.15f).At(0, 3.6f, -1.55f);
        return walls + top.At(0, 7, 0) + openings.Painted(Slate);
    }

    private static Solid Puff(float x, float z, float radius) => Ball(radius, 10).At(x, radius * 0.45f, z);
}
