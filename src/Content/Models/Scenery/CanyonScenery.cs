/*
 * Builds four canyon islands afresh on each call to Islands, each a single solid of ground and
 * props that Meshes turns into a mesh. One cactus shape serves at several sizes, scaled before it
 * is placed so that its offset stays as written.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;
using static Content.Models.Scenery.SceneryParts;

namespace Content.Models.Scenery;

/// <summary>Cacti, a mesa and a pyramid.</summary>
internal static class CanyonScenery
{
    private static readonly Color Sand = Color.Hex(0xFFD98A);
    private static readonly Color Rock = Color.Hex(0xE0714A);

    public static Mesh[] Islands() => Meshes(
        Island(Sand, Rock, seed: 5) + Cactus().At(-1, 0, 0.5f) + Cactus().Scaled(0.6f).At(2, 0, -1),
        Island(Sand, Rock, seed: 6) + Mesa() + Cactus().Scaled(0.5f).At(2.8f, 0, -1.5f),
        Island(Sand, Rock, seed: 7) + Boulder(Rock).Scaled(1.5f).At(1, 0, 1) + Cactus().Scaled(0.85f).At(-1.8f, 0, -0.6f),
        Island(Sand, Rock, seed: 8) + Pyramid().Turned(0, 25, 0));

    private static Solid Cactus()
    {
        var elbow = new Vector3(0.95f, 0.1f, 0);
        var arm = Limb(Vector3.Zero, elbow, 0.3f, 8) + Limb(elbow, elbow + Vector3.UnitY, 0.3f, 8);
        var plant = Limb(Vector3.Zero, new(0, 3.2f, 0), 0.48f, 8) + arm.At(0, 1.3f, 0) + arm.Turned(0, 180, 0).At(0, 1.8f, 0);
        // The flower joins after the plant is painted, because Painted recolours every vertex.
        return plant.Painted(Color.Hex(0x3FAE62)) + Ball(0.22f, 5).Painted(Pink).At(0, 3.7f, 0);
    }

    /// <summary>
    /// Layers 1.35 high sit 1.25 apart and so overlap. Rough seeds each dent from the vertex's
    /// position, so vertices that share a place move together and open no cracks.
    /// </summary>
    private static Solid Mesa() => Solid.Many(5, i => Lathe(7, (2.5f - i * 0.24f, 0), (2.2f - i * 0.2f, 1.3f), (0, 1.35f))
        .Painted(Rock.Lighter(i % 2 * 0.25f)).At(0, i * 1.25f, 0)).Rough(0.18f);

    private static Solid Pyramid()
    {
        var steps = Solid.Many(5, i => Box(5.6f - i * 1.05f, 1, 5.6f - i * 1.05f, 0.12f)
            .Painted(Sand.Darker(0.04f + i % 2 * 0.07f)).At(0, i + 0.5f, 0));
        // Lathe puts the four corners at 45 degrees, so the base lines up with the square steps:
        // half its side is 0.95 * 0.71 = 0.67, just inside the top step's 0.7.
        return steps + Cone(0.95f, 1.2f, 4).Painted(Gold, glow: 0.5f).At(0, 5, 0);
    }
}
