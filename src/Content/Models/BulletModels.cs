/*
 * Builds the bullet meshes and the number coin once, no later than their first use, so that the
 * many bullets of a kind can share one mesh. Shapes with a front are modelled upright along y, and
 * Forward then lays them along z with the upper end leading. The pebble and the cannonball are
 * round and skip that step; for the coin, Number does it.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>What flies, pointing along z. There are many at once, so they have few triangles.</summary>
internal static class BulletModels
{
    /// <summary>Each era's bullet with the colour of its trail.</summary>
    public static (Mesh Mesh, Color Trail)[] Eras { get; } =
    [
        (Pebble().ToMesh(), Color.Hex(0xFFB53D)),
        (Arrowhead().ToMesh(), Cyan),
        (Cannonball().ToMesh(), Orange),
        (Rocket().ToMesh(), Color.Hex(0xFF6A3D)),
        (PlasmaBolt().ToMesh(), Color.Hex(0x2ED9FF)),
    ];

    /// <summary>The thick coin that carries a machine's number.</summary>
    public static Mesh Number { get; } = Coin().Forward().ToMesh();

    private static Solid Pebble() => Ball(0.4f, 6).Painted(Color.Hex(0x5F6273), Color.Hex(0xA4A6B5)).Rough(0.07f);

    private static Solid Arrowhead()
    {
        var head = Extrude(0.22f, 0.08f, (0, 0.7f), (-0.46f, -0.25f), (0, -0.05f), (0.46f, -0.25f)).Painted(Color.Hex(0x19B8C9));
        var shaft = Lathe(5, (0, -0.75f), (0.09f, -0.75f), (0.09f, 0)).Painted(Wood);
        return (head + shaft).Forward().Scaled(1.15f);
    }

    private static Solid Cannonball()
    {
        var fuse = Cone(0.13f, 0.45f, 5).Painted(Orange, Gold, glow: 1).At(0, 0.38f, 0);
        return (Ball(0.44f, 8).Painted(Navy, Slate.Lighter(0.15f)) + fuse).Turned(15, 0, -35);
    }

    private static Solid Rocket()
    {
        var hull = Lathe(7, (0, -0.45f), (0.24f, -0.45f), (0.3f, 0.3f));
        var nose = Lathe(7, (0.3f, 0.3f), (0.2f, 0.6f), (0, 0.82f));
        // OnBothSides mirrors in x, so one flattened cone turned by 45 degrees becomes a crossed
        // pair: four fins from two solids.
        var fins = Cone(0.56f, 0.75f, 4).Turned(0, 45, 0).Scaled(1, 1, 0.14f).At(0, -0.5f, 0).Turned(0, 45, 0).OnBothSides();
        var flame = Cone(0.2f, 0.6f, 5).Painted(Gold, glow: 1).Turned(180, 0, 0).At(0, -0.45f, 0);
        return (hull + (nose + fins).Painted(Red) + flame).Forward().Scaled(1.25f);
    }

    /// <summary>
    /// Two colours blend by height at the moment of painting, so the paint must come before Forward
    /// to run from tail to tip.
    /// </summary>
    private static Solid PlasmaBolt() =>
        Lathe(8, (0, -1.15f), (0.36f, -0.1f), (0.5f, 0.36f), (0.34f, 0.74f), (0, 0.9f)).Painted(Pink, Violet, glow: 1).Forward();

    private static Solid Coin() =>
        Cylinder(0.66f, 0.26f, 16).Painted(Violet, glow: 0.6f) + Ring(0.68f, 0.11f).Painted(Gold, glow: 0.5f);
}
