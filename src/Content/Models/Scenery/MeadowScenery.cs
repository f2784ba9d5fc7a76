/*
 * Builds the four islands of the meadow theme. Islands starts each from Lawn, which lays the
 * shared ground and strews five flowers on it, then adds the props. The windmill hangs its sails
 * on the shared Tower, so the hub's position depends on that tower's measurements.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;
using static Content.Models.Scenery.SceneryParts;

namespace Content.Models.Scenery;

/// <summary>Trees, a hut and a windmill.</summary>
internal static class MeadowScenery
{
    private static readonly Color Leaves = Color.Hex(0x35B84A);
    private static readonly Color Tiles = Color.Hex(0xFF6B57);

    public static Mesh[] Islands() => Meshes(
        Lawn(seed: 1) + Tree(Leaves).Scaled(1.2f).At(-1.2f, 0, 0.8f) + Tree(Color.Hex(0x8FD63A)).Scaled(0.85f).At(1.8f, 0, -1),
        Lawn(seed: 2) + Hut().At(0.8f, 0, 0) + Tree(Leaves).Scaled(0.8f).At(-2.3f, 0, 1),
        Lawn(seed: 3) + Tree(Color.Hex(0xFFA3CF)).Scaled(1.3f).At(0.4f, 0, 0.5f) + Boulder(Silver).At(-2.2f, 0, -1.4f),
        Lawn(seed: 4) + Windmill());

    /// <summary>
    /// Flowers are moved out by 3.2 and only then turned, which puts them on a circle around the
    /// island's middle, at 40, 107, 174, 241 and 308 degrees.
    /// </summary>
    private static Solid Lawn(int seed) => Island(Color.Hex(0x7EDB4F), Color.Hex(0xC98B55), seed)
        + Solid.Many(5, i => Ball(0.22f, 5).Painted(i % 2 == 0 ? White : Gold).At(3.2f, 0.15f, 0).Turned(0, 40 + i * 67, 0));

    private static Solid Tree(Color leaves)
    {
        var crown = Ball(1.45f, 7).At(0, 2.6f, 0) + Ball(0.95f, 6).At(0.8f, 1.9f, -0.5f);
        return Trunk(1.6f) + crown.Painted(leaves.Darker(0.12f), leaves.Lighter(0.15f)).Rough(0.16f);
    }

    private static Solid Hut() =>
        Box(2.6f, 2, 2.4f).Painted(Cream).At(0, 0.95f, 0)
        + Extrude(2.9f, 0.1f, (-1.75f, 0), (1.75f, 0), (0, 1.5f)).Painted(Tiles).At(0, 1.85f, 0)
        + Box(0.7f, 1.2f, 2.5f).Painted(Wood).At(-0.5f, 0.55f, 0)
        + Box(0.6f, 0.6f, 2.5f).Painted(Blue.Lighter(0.4f)).At(0.6f, 1.1f, 0);

    private static Solid Windmill()
    {
        var sail = Box(0.9f, 3.2f, 0.12f).At(0.35f, 2.2f, 0) + Box(0.16f, 3.9f, 0.18f).Painted(Wood).At(-0.1f, 1.9f, 0);
        // Each sail turns about the origin before the set moves to the hub. At z = -1.9 the spars,
        // 0.18 thick, just clear the roof's 1.75 rim.
        return Tower(Cream, White, Tiles) + Solid.Many(4, i => sail.Turned(0, 0, 25 + i * 90)).At(0, 6.4f, -1.9f);
    }
}
