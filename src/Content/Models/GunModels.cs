/*
 * Models the guns and the glove around a common origin in the grip, so that they fit each other.
 * Gun hands Solid.ToMorph a function that joins the fixed Grip to a body scaled and raised to
 * BarrelHeight; the body methods derive their lengths from growth. Growth may change sizes and
 * positions but never the number of sides, copies or parts, because a blend shape needs the same
 * vertices in the same order throughout. Barrels are modelled upright along y and laid along z by
 * Forward.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>
/// The five guns and the glove that holds them. The origin is the middle of the grip. Each gun is a function of its
/// growth from 0 to 1, which becomes its blend shape.
/// </summary>
internal static class GunModels
{
    /// <summary>The height of the barrel's axis above the grip.</summary>
    public const float BarrelHeight = 0.95f;

    /// <summary>A little off white, so that the sun still has something to add.</summary>
    private static readonly Color Cotton = Color.Hex(0xEEF1FF);

    /// <summary>Each gun with the z of its muzzle before it has grown.</summary>
    public static (Mesh Mesh, float Muzzle)[] Rows { get; } =
    [
        Gun(Pistol, muzzle: 2.45f),
        Gun(Revolver, muzzle: 2.9f),
        Gun(DoubleBarrel, muzzle: 3.15f, size: 0.93f),
        Gun(Gatling, muzzle: 3.35f, size: 0.88f),
        Gun(PlasmaCannon, muzzle: 3.5f, size: 0.84f),
    ];

    /// <summary>
    /// Fist reads Cotton, and static initialisers run in the order they are written, so Cotton must
    /// stay declared above this; otherwise the glove would be painted with a default colour.
    /// </summary>
    public static Mesh Glove { get; } = Fist().ToMesh();

    /// <param name="size">Reins the big guns in, so that they leave the road in view.</param>
    private static (Mesh, float) Gun(Func<float, Solid> body, float muzzle, float size = 1) =>
        (Solid.ToMorph(growth => Grip() + body(growth).Scaled(size + growth * 0.1f).At(0, BarrelHeight, 0)), muzzle * size);

    private static Solid Pistol(float growth)
    {
        // The muzzle's collar is 0.34 long and centred on reach, so at growth 0 it ends at 2.28 +
        // 0.17 = 2.45, the value given in Rows. Change one with the other.
        float reach = 2.28f + growth * 0.35f;
        var slide = Box(0.86f, 0.8f, 2.3f, 0.2f).Painted(Orange.Darker(0.06f), Orange.Lighter(0.12f)).At(0, 0, 0.65f);
        var trim = Box(0.7f, 0.3f, 1.9f, 0.1f).At(0, -0.42f, 0.7f)
            + Box(0.3f, 0.12f, 1.7f, 0.05f).At(0, 0.41f, 0.75f)
            + Box(0.92f, 0.44f, 0.1f, 0.04f).Row(3, 0, 0, 0.2f);
        var sights = Box(0.16f, 0.22f, 0.22f, 0.05f).Painted(Slate).At(0.2f, 0.46f, -0.26f).OnBothSides()
            + Fin(0.4f, 0.24f + growth * 0.25f).Painted(Blue).At(0, 0.38f, 1.3f);
        // This cylinder keeps its length of 1 and moves with reach. Its back end goes from 1.28 to
        // 1.63, which stays hidden in the slide, whose front is at 1.8.
        var barrel = Cylinder(0.26f, 1).Painted(Slate).Forward().At(0, 0, reach - 0.5f)
            + Muzzle(0.38f + growth * 0.08f, Blue).At(0, 0, reach);
        var butt = Cylinder(0.24f, 0.16f).Painted(Blue).Forward().At(0, 0, -0.52f);
        var pod = Limb(new(0, 0, 0.7f), new(0, 0, 1.35f), 0.15f + growth * 0.08f).Painted(Gold);
        return slide + trim.Painted(Cream) + sights + barrel + butt + pod.At(0.36f + growth * 0.12f, 0, 0).OnBothSides();
    }

    private static Solid Revolver(float growth)
    {
        // barrelMiddle lies halfway between z = 1.3 and the muzzle. As the barrel is reach - 1.3
        // long, it stretches forward only: at growth 0 it runs from 1.3 to 2.72.
        float reach = 2.72f + growth * 0.35f, radius = 0.64f + growth * 0.08f, barrelMiddle = (reach + 1.3f) / 2;
        var frame = Box(0.8f, 0.95f, 0.9f, 0.22f).At(0, -0.05f, -0.1f)
            + Box(0.42f, 0.22f, 1.5f).At(0, radius, 0.65f)
            + Box(0.74f, 0.95f, 0.5f, 0.18f).At(0, 0.08f, 1.35f);
        var drum = Cylinder(radius, 0.9f, 18).Painted(Silver)
            + Cylinder(0.19f, 1.02f, 8).Painted(Gold).At(radius - 0.13f, 0, 0).Around(6);
        var barrel = Cylinder(0.36f, reach - 1.3f).Painted(Blue.Lighter(0.15f)).Forward().At(0, 0, barrelMiddle)
            + Box(0.2f, 0.2f, reach - 1.5f, 0.06f).At(0, 0.38f, barrelMiddle)
            + Limb(new(0, -0.42f, 1.3f), new(0, -0.42f, reach - 0.55f), 0.17f).Painted(Slate)
            + Muzzle(0.48f + growth * 0.08f, Gold).At(0, 0, reach);
        var sight = Fin(0.45f, 0.28f + growth * 0.25f).Painted(Red).At(0, 0.42f, reach - 0.55f);
        var hammer = Fin(0.5f, 0.42f).Scaled(1.8f, 1, 1).At(0, 0.3f, -0.6f);
        var badge = Extrude(0.1f, 0.03f, Outlines.Star(5, 0.3f, 0.14f)).Turned(0, 90, 0).At(0.41f, 0, -0.14f);
        return frame.Painted(Blue) + drum.Forward().At(0, -0.05f, 0.7f) + barrel + sight
            + (hammer + badge.OnBothSides()).Painted(Gold);
    }

    private static Solid DoubleBarrel(float growth)
    {
        float reach = 3.1f + growth * 0.3f, flare = 0.5f + growth * 0.1f, scopeLength = 1 + growth * 0.4f;
        var body = Box(1.4f, 1, 1.75f, 0.26f).Painted(Green.Darker(0.18f), Green).At(0, 0, 0.25f)
            + Box(1.56f, 0.84f, 0.3f, 0.14f).Painted(Green).Row(2, 0, 0, 0.7f).At(0, 0, 1.85f);
        var woodwork = Box(1, 0.42f, 1.2f, 0.18f).At(0, -0.48f, 1.8f) + Box(1.1f, 0.72f, 0.3f, 0.14f).At(0, -0.02f, -0.68f);
        // One outline runs up the outside and over the lip, the other from the lip's inner edge
        // back to the axis as a dark bore. Both use flare - 0.1, so the edge stays closed as the
        // bell grows.
        var bell = Lathe(14, (0.34f, -0.7f), (0.38f, -0.35f), (flare, -0.08f), (flare, 0), (flare - 0.1f, 0)).Painted(Gold)
            + Lathe(14, (flare - 0.1f, 0), (0, -0.3f)).Painted(Navy);
        var barrel = Lathe(14, (0.34f, 0.8f), (0.34f, reach - 0.7f)).Painted(Silver) + bell.At(0, reach, 0);
        var shell = Cylinder(0.14f, 0.56f, 8).Painted(Red) + Cylinder(0.16f, 0.14f, 8).Painted(Gold).At(0, -0.28f, 0);
        // The rims sit at half of scopeLength either way and so follow the tube's ends as it
        // grows; the cyan core is 0.22 longer and shows 0.02 beyond each rim.
        var scope = Cylinder(0.22f, scopeLength).Painted(Slate)
            + Cylinder(0.29f, 0.18f).Painted(Gold).Row(2, 0, scopeLength, 0)
            + Cylinder(0.19f, scopeLength + 0.22f).Painted(Cyan, glow: 0.8f);
        return body + woodwork.Painted(Wood) + scope.Forward().At(0, 0.72f, 0.35f)
            + (barrel.Forward().At(0.38f, 0, 0) + shell.Row(3, 0, 0, 0.34f).At(0.74f, 0, 0.25f)).OnBothSides();
    }

    private static Solid Gatling(float growth)
    {
        float reach = 3.3f + growth * 0.3f, spread = 0.42f + growth * 0.05f;
        var housing =
            Lathe(18, (0, -0.85f), (0.45f, -0.8f), (0.74f, -0.5f), (0.82f, -0.1f), (0.82f, 1), (0.66f, 1.35f), (0, 1.35f));
        // The last pair are clamps around the barrels. Their radius is spread + 0.26 and a barrel
        // reaches spread + 0.18, so they enclose the barrels by 0.08 at any growth.
        var brass = Ring(0.8f, 0.1f, 18).Row(2, 0, 1.1f, 0).At(0, 0.4f, 0)
            + Cylinder(0.36f, 0.2f).At(0, -0.85f, 0)
            + Cylinder(spread + 0.26f, 0.24f, 16).Row(2, 0, 0.85f, 0).At(0, reach - 0.75f, 0);
        var barrel = Cylinder(0.18f, reach - 1.2f, 8).Painted(Slate) + Cylinder(0.11f, reach - 1.18f, 6).Painted(Orange, glow: 1);
        var works = housing.Painted(Red) + brass.Painted(Gold) + barrel.At(spread, (reach + 1.2f) / 2, 0).Around(6);
        var magazine = Cylinder(0.52f + growth * 0.08f, 0.44f, 16).Painted(Cream) + Cylinder(0.26f, 0.56f).Painted(Gold);
        var crest = Fin(1.1f, 0.4f + growth * 0.3f).Painted(Gold).Scaled(1.5f, 1, 1).At(0, 0.84f, -0.05f);
        return works.Forward().At(0, 0.1f, 0) + magazine.Sideways().At(0.95f, 0, 0.4f).OnBothSides() + crest;
    }

    private static Solid PlasmaCannon(float growth)
    {
        float reach = 3.4f + growth * 0.3f, span = 0.7f + growth * 0.25f;
        var shell = Lathe(18, (0, -1), (0.5f, -0.92f), (0.86f, -0.5f), (0.98f, 0.1f), (0.88f, 0.8f), (0.55f, 1.25f), (0, 1.25f))
            + Cylinder(0.62f, 0.3f).At(0, reach - 0.95f, 0);
        var bands = Ring(0.95f, 0.1f, 18).At(0, 0.1f, 0) + Ring(0.46f, 0.1f).At(0, -0.92f, 0);
        // Runs from y = 1.1, inside the shell, to reach - 0.6, inside the plasma ball at the tip,
        // so no gap opens at either end as the gun grows.
        var core = Cylinder(0.4f, reach - 1.7f).Painted(Navy).At(0, (reach + 0.5f) / 2, 0);
        var plasma = Ball(0.4f).At(0, -0.86f, 0)
            + Ring(0.5f, 0.09f).Row(3, 0, 0.38f, 0).At(0, 1.75f, 0)
            + Ball(0.4f + growth * 0.06f).At(0, reach - 0.45f, 0);
        var prong = Extrude(0.3f, 0.07f, (0.45f, 0), (0.95f, 0.3f), (1.02f + growth * 0.1f, 0.8f), (0.55f, 1.55f), (0.62f, 0.7f));
        // The prongs are turned by 90 degrees before Around copies them, which puts one in the
        // upright plane once Forward has laid the gun down, so the three match left and right.
        var works = shell.Painted(Violet) + bands.Painted(Gold) + core + plasma.Painted(Cyan, glow: 0.85f)
            + prong.At(0, reach - 1.35f, 0).Turned(0, 90, 0).Around(3);
        var wing = Fin(1.3f, span).Scaled(1.6f, 1, 1)
            + Limb(new(0, span, -0.3f), new(0, span, 0.45f), 0.17f).Painted(Pink, glow: 0.8f);
        return (works.Forward() + wing.At(0, 0.8f, -0.35f).Turned(0, 0, -58).OnBothSides()).At(0, 0.2f, 0);
    }

    /// <summary>
    /// Takes no growth and is not scaled by Gun: the handle keeps the size that the glove closes
    /// around.
    /// </summary>
    private static Solid Grip()
    {
        var handle = Box(0.46f, 1.5f, 0.62f, 0.14f).Painted(Slate) + Box(0.58f, 0.2f, 0.76f).Painted(Gold).At(0, -0.72f, 0);
        var triggerGuard = Ring(0.34f, 0.06f, 12).Painted(Slate).Sideways().At(0, 0.42f, 0.72f);
        return handle.Turned(12, 0, 0) + triggerGuard;
    }

    /// <summary>A barrel's end: a collar with a dark bore.</summary>
    private static Solid Muzzle(float radius, Color color) =>
        (Cylinder(radius, 0.34f).Painted(color) + Cylinder(radius * 0.58f, 0.37f, 10).Painted(Navy)).Forward();

    /// <summary>
    /// The base runs forward from 0 to length and the top is swept back: length 0.4 and height 0.24
    /// give a base from 0 to 0.4 and a top from -0.06 to 0.12. The turn puts the thickness of 0.14
    /// across x, which is why some callers scale x to widen a fin.
    /// </summary>
    private static Solid Fin(float length, float height) =>
        Extrude(0.14f, 0.04f, (0, 0), (length, 0), (length * 0.3f, height), (-length * 0.15f, height)).Turned(0, -90, 0);

    private static Solid Fist()
    {
        var palm = Ball(0.5f, 16).Scaled(0.95f, 1.05f, 1).At(0.14f, -0.08f, -0.2f);
        var curled = Finger(0.165f, new(0.4f, 0.1f, -0.03f), new(0.3f, 0.1f, 0.42f), new(-0.26f, 0.1f, 0.38f));
        // Three equal fingers, each 0.27 lower and 0.07 further back than the one before; the
        // forefinger is added apart because it reaches into the trigger guard.
        var fingers = Solid.Many(3, i => curled.At(0, i * -0.27f, i * -0.07f))
            + Finger(0.155f, new(0.38f, 0.22f, -0.05f), new(0.33f, 0.36f, 0.6f), new(0.02f, 0.3f, 0.76f));
        var thumb = Finger(0.19f, new(-0.05f, 0.12f, -0.42f), new(-0.4f, 0.26f, -0.1f), new(-0.42f, 0.33f, 0.3f));
        var stitches = Limb(new(0, 0, -0.16f), new(0, 0, 0.14f), 0.03f, 6).Row(3, 0, 0.15f, 0).At(0.59f, -0.06f, -0.2f);
        var cuff = Ring(0.34f, 0.15f).Painted(Cotton)
            + Lathe(14, (0, -0.42f), (0.22f, -0.38f), (0.36f, -0.24f), (0.38f, 0)).Painted(Blue);
        return (palm + fingers + thumb).Painted(Cotton) + stitches.Painted(Navy) + cuff.Turned(55, 0, 0).At(0.14f, -0.32f, -0.6f);
    }

    /// <summary>
    /// Both limbs share the knuckle and the radius, so their round ends close the bend.
    /// </summary>
    private static Solid Finger(float radius, Vector3 root, Vector3 knuckle, Vector3 tip) =>
        Limb(root, knuckle, radius) + Limb(knuckle, tip, radius);
}
