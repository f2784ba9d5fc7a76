/*
 * Builds the cloud and the four islands of each theme as meshes. A theme method models its props
 * as solids, adds them to Island grounds and hands the sums to Meshes, which converts them in
 * order. The cloud is kept after its first use, while a theme method builds new meshes on each
 * call. Seeds run from 1 to 16 across the themes, so no two islands share one.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>What floats beside the road: for each theme, three islands and a landmark. An island's ground is y = 0.</summary>
internal static class SceneryModels
{
    /// <summary>
    /// Built on first read and then kept, so later reads get the same mesh. Paint goes on after the
    /// puffs are joined and flattened, which colours the cloud as one body instead of puff by puff.
    /// </summary>
    public static Mesh Cloud => field ??= Solid.Join(
        new (float X, float Z, float Radius)[] { (0, 0, 2.6f), (2.8f, 0.4f, 1.9f), (-2.7f, -0.2f, 2), (4.7f, 0, 1.2f), (-4.6f, 0.3f, 1.3f), (0.9f, -1.9f, 1.6f) }
            .Select(puff => Ball(puff.Radius, 10).At(puff.X, puff.Radius * 0.45f, puff.Z)))
        .Scaled(1, 0.72f, 1).Painted(White.Darker(0.1f), White, glow: 0.72f).ToMesh();

    public static Mesh[] Meadow()
    {
        var (grass, soil) = (Color.Hex(0x7EDB4F), Color.Hex(0xC98B55));
        // Paint and roughness bind to the bracketed crown alone, so the trunk stays smooth wood.
        // Its top at 1.6 is hidden in the crown, whose larger ball reaches down to 2.6 - 1.45 =
        // 1.15.
        Solid Tree(Color leaves) => Trunk(1.6f) + (Ball(1.45f, 7).At(0, 2.6f, 0) + Ball(0.95f, 6).At(0.8f, 1.9f, -0.5f)).Painted(leaves.Darker(0.12f), leaves.Lighter(0.15f)).Rough(0.16f);
        var flowers = Solid.Many(5, i => Ball(0.22f, 5).Painted(i % 2 == 0 ? White : Gold).At(3.2f, 0.15f, 0).Turned(0, 40 + i * 67, 0));
        // The spar runs from y = -0.05 to 3.85, so its inner end lies at the origin. That makes
        // the origin the hub about which the four copies below are turned, 90 degrees apart.
        var sail = Box(0.9f, 3.2f, 0.12f).Painted(White).At(0.35f, 2.2f, 0) + Box(0.16f, 3.9f, 0.18f).Painted(Wood).At(-0.1f, 1.9f, 0);
        return Meshes(
            Island(grass, soil, seed: 1) + flowers + Tree(Color.Hex(0x35B84A)).Scaled(1.2f).At(-1.2f, 0, 0.8f) + Tree(Color.Hex(0x8FD63A)).Scaled(0.85f).At(1.8f, 0, -1),
            Island(grass, soil, seed: 2) + flowers + Hut(Cream, Color.Hex(0xFF6B57)).At(0.8f, 0, 0) + Tree(Color.Hex(0x35B84A)).Scaled(0.8f).At(-2.3f, 0, 1),
            Island(grass, soil, seed: 3) + Tree(Color.Hex(0xFFA3CF)).Scaled(1.3f).At(0.4f, 0, 0.5f) + Boulder(Silver).At(-2.2f, 0, -1.4f),
            Island(grass, soil, seed: 4) + Tower(Cream, White, Color.Hex(0xFF6B57))
                + Solid.Many(4, i => sail.Turned(0, 0, 25 + i * 90)).At(0, 6.4f, -1.9f));
    }

    public static Mesh[] Canyon()
    {
        var (sand, rock, green) = (Color.Hex(0xFFD98A), Color.Hex(0xE0714A), Color.Hex(0x3FAE62));
        // The arm starts at the origin, where it joins the stem, so turning it by 180 degrees
        // below swings it to the other side without shifting the joint.
        var arm = Limb(new(0, 0, 0), new(0.95f, 0.1f, 0), 0.3f, 8) + Limb(new(0.95f, 0.1f, 0), new(0.95f, 1.1f, 0), 0.3f, 8);
        // Green is applied before the flower is added, which lets the flower keep its pink. Its
        // height of 3.7 is about the stem's end plus its thickness, 3.2 + 0.48.
        var cactus = (Limb(new(0, 0, 0), new(0, 3.2f, 0), 0.48f, 8) + arm.At(0, 1.3f, 0) + arm.Turned(0, 180, 0).At(0, 1.8f, 0)).Painted(green)
            + Ball(0.22f, 5).Painted(Pink).At(0, 3.7f, 0);
        // Layers are 1.35 high but only 1.25 apart, so each sinks 0.1 into the one below and no
        // gap opens. Every second layer is lighter by 0.25. Roughening the joined stack comes
        // last.
        var mesa = Solid.Many(5, i => Lathe(7, (2.5f - i * 0.24f, 0), (2.2f - i * 0.2f, 1.3f), (0, 1.35f)).Painted(rock.Lighter(i % 2 * 0.25f)).At(0, i * 1.25f, 0)).Rough(0.18f);
        // Steps are 1 high and shrink by 1.05 a side: 5.6, 4.55, 3.5, 2.45, 1.4. The last one ends
        // at height 5, where the golden tip begins.
        var pyramid = Solid.Many(5, i => Box(5.6f - i * 1.05f, 1, 5.6f - i * 1.05f, 0.12f).Painted(sand.Darker(0.04f + i % 2 * 0.07f)).At(0, i + 0.5f, 0))
            + Cone(0.95f, 1.2f, 4).Painted(Gold, glow: 0.5f).At(0, 5, 0);
        // The same cactus solid is placed several times at different sizes, which relies on Scaled
        // and At leaving the solid they are called on unchanged.
        return Meshes(
            Island(sand, rock, seed: 5) + cactus.At(-1, 0, 0.5f) + cactus.Scaled(0.6f).At(2, 0, -1) + Boulder(rock).Scaled(0.7f).At(-2.2f, 0, -1.8f),
            Island(sand, rock, seed: 6) + mesa + cactus.Scaled(0.5f).At(2.8f, 0, -1.5f),
            Island(sand, rock, seed: 7) + Boulder(rock).Scaled(1.5f).At(1, 0, 1) + cactus.Scaled(0.85f).At(-1.8f, 0, -0.6f),
            Island(sand, rock, seed: 8) + pyramid.Turned(0, 25, 0));
    }

    public static Mesh[] Glacier()
    {
        var (snow, ice) = (White, Color.Hex(0x6CC4F5));
        // Tiers start at 0.8, 1.85 and 2.9 and are 1.8 high, so each overlaps the next by 0.75 and
        // hides its base.
        var pine = Trunk(1) + Solid.Many(3, i => (Cone(1.5f - i * 0.35f, 1.8f, 7).Painted(Color.Hex(0x1F9A86)) + Cone(0.85f - i * 0.19f, 1, 7).Painted(snow).At(0, 0.86f, 0))
            .At(0, 0.8f + i * 1.05f, 0)).Rough(0.05f);
        var spike = Lathe(5, (0.7f, 0), (0.85f, 2.6f), (0, 4)).Painted(ice, Cyan.Lighter(0.6f), glow: 0.4f).Rough(0.1f);
        // The balls overlap between 1.55 and 1.95, and the scarf at 1.8 covers that seam. Each
        // group is painted before it is added, so the colours stay apart.
        var snowman = (Ball(1.1f, 10).At(0, 0.85f, 0) + Ball(0.75f, 10).At(0, 2.3f, 0)).Painted(snow, glow: 0.3f)
            + Ring(0.6f, 0.18f, 10).Painted(Red).At(0, 1.8f, 0) + Cone(0.15f, 0.7f, 5).Painted(Orange).Turned(-90, 0, 0).At(0, 2.3f, -0.7f)
            + (Cylinder(0.45f, 0.7f, 8).At(0, 3.25f, 0) + Cylinder(0.7f, 0.1f, 8).At(0, 2.92f, 0) + Ball(0.1f, 5).At(0.27f, 2.52f, -0.64f).OnBothSides()).Painted(Navy);
        // For the ring of spikes the order matters: each is tilted about its own foot, then moved
        // out by 1, and only then repeated around the middle.
        return Meshes(
            Island(snow, ice, seed: 9) + pine.Scaled(1.25f).At(-1.1f, 0, 0.8f) + pine.Scaled(0.85f).At(1.9f, 0, -0.6f),
            Island(snow, ice, seed: 10) + spike.Scaled(1.3f) + spike.Scaled(0.75f).Turned(0, 0, -24).At(1, 0, 0).Around(3),
            Island(snow, ice, seed: 11) + snowman.At(-1.3f, 0, -0.8f) + pine.At(1.6f, 0, 1),
            Island(snow, ice, seed: 12) + Tower(White, Red, Blue) + pine.Scaled(0.6f).At(2.8f, 0, -1));
    }

    public static Mesh[] Candy()
    {
        var (icing, sponge, mint) = (Color.Hex(0xFFB3DE), Color.Hex(0x9A5A48), Color.Hex(0x6FF0CF));
        // The sweet is four discs on one axis. Radii shrink (1.4, 1.06, 0.72, 0.38) while
        // thickness grows (0.4 to 0.61), so each inner disc stands 0.035 proud of the next and its
        // colour shows on both faces.
        Solid Lolly(Color swirl) => Cylinder(0.13f, 3, 6).Painted(White).At(0, 1.5f, 0)
            + Solid.Many(4, i => Cylinder(1.4f - i * 0.34f, 0.4f + i * 0.07f, 14).Painted(i % 2 == 0 ? swirl : White, glow: 0.3f)).Forward().At(0, 3.8f, 0);
        Solid Gumdrop(Color color) => Lathe(10, (0.9f, 0), (0.8f, 0.7f), (0.45f, 1.2f), (0, 1.3f)).Painted(color, glow: 0.25f);
        // Upside down, the cone has its mouth at 2.8 and its tip at 2.8 - 3.4 = -0.6, which plants
        // it in the ground. Each ball above sinks into the one beneath it.
        var iceCream = Cone(1.2f, 3.4f, 10).Painted(Color.Hex(0xF2B66B)).Turned(180, 0, 0).At(0, 2.8f, 0)
            + Ball(1.35f, 10).Painted(mint, glow: 0.25f).At(0, 3.3f, 0) + Ball(1.05f, 10).Painted(Cream, glow: 0.25f).At(0, 4.7f, 0) + Ball(0.36f, 8).Painted(Red).At(0, 5.9f, 0);
        return Meshes(
            Island(icing, sponge, seed: 13) + Lolly(Color.Hex(0xFF5FA8)).At(-1.1f, 0, 0.6f) + Lolly(Cyan).Scaled(0.7f).At(1.8f, 0, -0.8f),
            Island(Cream, sponge, seed: 14) + iceCream + Gumdrop(Pink).At(2.4f, 0, -1),
            Island(mint, sponge, seed: 15) + Gumdrop(Gold).Scaled(1.6f).At(-1, 0, 1) + Gumdrop(Pink).Scaled(1.2f).At(1.8f, 0, 0) + Gumdrop(Cyan).At(-0.4f, 0, -2),
            Island(icing, sponge, seed: 16) + Tower(White, Pink, mint));
    }

    private static Mesh[] Meshes(params Solid[] islands) => Array.ConvertAll(islands, island => island.ToMesh());

    private static Solid Island(Color ground, Color rock, int seed) =>
        Lathe(9, (0, -6.5f), (1.5f, -4.8f), (3.2f, -2.6f), (4.1f, -0.6f)).Painted(rock.Darker(0.2f), rock.Lighter(0.1f)).Rough(0.45f, seed)
        + Lathe(12, (3.4f, -1), (4.5f, -0.8f), (4.65f, -0.35f), (4.25f, 0), (0, 0)).Painted(ground.Darker(0.08f), ground).Rough(0.13f, seed);

    private static Solid Trunk(float height) => Lathe(6, (0.36f, -0.2f), (0.24f, height)).Painted(Wood);

    /// <summary>
    /// Lifting comes last, so the stone reaches 0.8 - 0.35 = 0.45 below ground, and a caller's
    /// later scaling keeps the same share of it buried.
    /// </summary>
    private static Solid Boulder(Color color) => Ball(1, 6).Painted(color).Scaled(1.1f, 0.8f, 1).Rough(0.2f).At(0, 0.35f, 0);

    /// <summary>
    /// Door and window are boxes 2.5 deep run through walls 2.4 deep, so they stand out by 0.05 at
    /// the front and the back alike.
    /// </summary>
    private static Solid Hut(Color wall, Color roof) =>
        Box(2.6f, 2, 2.4f).Painted(wall).At(0, 0.95f, 0)
        + Extrude(2.9f, 0.1f, (-1.75f, 0), (1.75f, 0), (0, 1.5f)).Painted(roof).At(0, 1.85f, 0)
        + Box(0.7f, 1.2f, 2.5f).Painted(Wood).At(-0.5f, 0.55f, 0) + Box(0.6f, 0.6f, 2.5f).Painted(Blue.Lighter(0.4f)).At(0.6f, 1.1f, 0);

    /// <summary>
    /// The bands end at 4 * 1.4 + 1.3 = 6.9, inside the roof's disc, which spans 6.825 to 7.175.
    /// The ball at 9.75 covers the cone's tip at 9.7.
    /// </summary>
    private static Solid Tower(Color first, Color second, Color roof) =>
        Solid.Many(5, i => Lathe(12, (2 - i * 0.13f, i * 1.4f - 0.1f), (1.87f - i * 0.13f, i * 1.4f + 1.3f)).Painted(i % 2 == 0 ? first : second))
        + Cylinder(1.75f, 0.35f, 12).Painted(roof.Darker(0.15f)).At(0, 7, 0)
        + Cone(1.65f, 2.6f, 12).Painted(roof).At(0, 7.1f, 0) + Ball(0.28f, 6).Painted(Gold).At(0, 9.75f, 0)
        + Box(0.9f, 1.5f, 0.5f, 0.2f).Painted(Slate).At(0, 0.7f, -1.8f) + Box(0.55f, 0.75f, 0.4f, 0.15f).Painted(Slate).At(0, 3.6f, -1.55f);
}
