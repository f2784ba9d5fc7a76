using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>The violet things: smashers, machines and the collector's works.</summary>
internal static class EvolutionModels
{
    public const float SmasherWidth = 3.5f;
    public const float SmasherHeight = 2.9f;
    public const float SmasherDepth = 1.8f;
    public const float GaugeHeight = 2.1f;
    public const float GlobeRadius = 1.2f;
    public const float GlobeHeight = 2.25f;
    public const float BeltPieceLength = 10;

    private const float GaugeX = SmasherWidth / 2 - 0.36f;
    private const float GaugeZ = -SmasherDepth / 2 - 0.12f;

    private static readonly Color DeepViolet = Violet.Darker(0.45f);

    public static Mesh Smasher { get; } = SmasherBlock().ToMesh();

    /// <summary>Two glowing rods that wait below the road and rise in front of the smasher.</summary>
    public static Mesh SmasherGauge { get; } = Cylinder(0.19f, GaugeHeight + 0.2f, 8).Painted(Cyan, glow: 1)
        .At(GaugeX, 0.32f - GaugeHeight / 2, GaugeZ).OnBothSides().ToMesh();

    /// <summary>What is knocked out of a smasher.</summary>
    public static Mesh[] Shards { get; } = [Shard(Cyan.Darker(0.12f)), Shard(Pink), Shard(Violet)];

    /// <summary>Faces along z. Two slots: the body, white for its level's colour, and the fittings.</summary>
    public static Mesh Machine { get; } = Solid.ToMesh(MachineBody(), MachineFittings());

    public static Mesh Globe { get; } = Ball(GlobeRadius, 18).ToMesh();

    /// <summary>A piece of the conveyor beside the road, running along z.</summary>
    public static Mesh Belt { get; } = Conveyor().ToMesh();

    /// <summary>The platform beside the road on which a gathered machine waits.</summary>
    public static Mesh Dock { get; } = Platform().ToMesh();

    /// <summary>A spring whose plate lies at the origin until the blend shape lets it fly.</summary>
    public static Mesh Thrower { get; } = Solid.ToMorph(release =>
        Ring(0.6f, 0.1f, 10).Painted(Silver).Row(4, 0, 0.12f + release * 0.42f, 0).At(0, -0.36f + release * 0.75f, 0)
        + Cylinder(1.15f, 0.18f, 16).Painted(Gold).Turned(release * 25, 0, 0).At(0, -0.09f + release * 1.6f, 0));

    /// <summary>The collector's barrier, across the whole road.</summary>
    public static Mesh Barrier { get; } = Hoarding().At(0, 1.35f, 0).ToMesh();

    /// <summary>A piece of the runway that marks the mid-level phase.</summary>
    public static Mesh Runway { get; } = Carpet().At(0, 0.04f, 0).ToMesh();

    private static Solid SmasherBlock()
    {
        var block = Box(SmasherWidth, SmasherHeight, SmasherDepth, 0.26f)
            .Painted(Violet.Darker(0.12f), Violet.Lighter(0.12f), glow: 0.2f).At(0, SmasherHeight / 2, 0);
        var plinth = Box(SmasherWidth + 0.2f, 0.3f, SmasherDepth + 0.7f, 0.1f).At(0, 0.15f, -0.2f);
        var counterPlate = Box(2.05f, 1.9f, 0.2f, 0.09f).At(0, 1.55f, -SmasherDepth / 2);
        var gaugeSlot = Box(0.46f, GaugeHeight + 0.1f, 0.3f).Painted(Navy).At(0, GaugeHeight / 2 + 0.3f, 0.12f)
            + Box(0.56f, 0.22f, 0.56f).Painted(Gold).At(0, GaugeHeight + 0.42f, 0);
        var crown = Cylinder(0.95f, 0.24f, 12).Painted(Gold).Scaled(1.3f, 1, 0.8f).At(0, 0.05f, 0)
            + Crystal(Cyan).Scaled(1.5f).At(0, 0.45f, 0)
            + Crystal(Pink).Turned(0, 0, -28).At(0.62f, 0.3f, 0).OnBothSides();
        return block + (plinth + counterPlate).Painted(DeepViolet) + gaugeSlot.At(GaugeX, 0, GaugeZ).OnBothSides()
            + crown.At(0, SmasherHeight, 0);
    }

    private static Mesh Shard(Color color) => Crystal(color).Scaled(0.95f).Turned(20, 0, 25).ToMesh();

    private static Solid Crystal(Color color) => Lathe(5, (0, -0.5f), (0.33f, -0.15f), (0.33f, 0.25f), (0, 0.62f))
        .Painted(color.Darker(0.1f), color.Lighter(0.2f), glow: 0.3f).Rough(0);

    private static Solid MachineBody()
    {
        var stand = Lathe(16, (0, 0.2f), (1.2f, 0.2f), (1.22f, 0.45f), (1.05f, 1.1f), (0.8f, 1.3f), (0, 1.3f));
        var cap = Lathe(14, (0.55f, 0), (0.48f, 0.18f), (0.25f, 0.3f), (0, 0.33f));
        return stand + cap.At(0, GlobeHeight + GlobeRadius - 0.2f, 0);
    }

    private static Solid MachineFittings()
    {
        var foot = Cylinder(1.32f, 0.26f, 16).Painted(Slate).At(0, 0.13f, 0);
        var brass = Ring(0.8f, 0.13f).At(0, 1.34f, 0) + Ball(0.16f, 8).At(0, GlobeHeight + GlobeRadius + 0.2f, 0);
        var nozzle = Ring(0.45f, 0.1f).Painted(Gold) + Cylinder(0.45f, 0.6f).Painted(Navy).At(0, -0.28f, 0);

        // A ball traced inside out shows only its far half: a backdrop for what bounces in the globe.
        var backdrop = Lathe(18, [.. Outlines.Arc(GlobeRadius - 0.02f, 90, -90, 10)])
            .Painted(Color.Hex(0x1FA5F0), Color.Hex(0x9BEBFF), glow: 0.8f);
        var glint = Limb(new(0.72f, 0.3f, 0.88f), new(0.5f, 0.68f, 0.82f), 0.09f, 6) + Ball(0.08f, 6).At(0.8f, 0.02f, 0.88f);
        return foot + brass.Painted(Gold) + nozzle.Forward().At(0, 0.74f, 1.22f)
            + (backdrop + glint.Painted(White, glow: 1)).At(0, GlobeHeight, 0);
    }

    private static Solid Conveyor()
    {
        var belt = Box(2.1f, 0.5f, BeltPieceLength + 0.2f, 0.1f).Painted(DeepViolet).At(0, -0.25f, 0);
        var rail = Box(0.2f, 0.7f, BeltPieceLength + 0.2f).Painted(Violet).At(1.05f, -0.2f, 0);
        var arrow = GroundArrow(1.3f, 0.7f, 0.55f).Painted(Violet.Lighter(0.5f), glow: 0.6f);
        return belt + rail.OnBothSides() + arrow.Row(4, 0, 0, BeltPieceLength / 4);
    }

    private static Solid Platform() =>
        Lathe(16, (0, -2), (0.9f, -1.5f), (1.55f, -0.5f), (1.55f, -0.1f), (1.45f, 0), (0, 0)).Painted(DeepViolet, Violet)
        + Ring(1.35f, 0.09f).Painted(Cyan, glow: 1);

    private static Solid Hoarding()
    {
        var board = Box(9.6f, 2.3f, 0.6f, 0.22f).Painted(Violet.Darker(0.15f), Violet.Lighter(0.1f), glow: 0.35f);
        var edging = Box(9.8f, 0.24f, 0.76f).Painted(Gold).Row(2, 0, 2.3f, 0);
        var arrows = Extrude(0.2f, 0.05f, Outlines.Chevron(1.2f, 0.5f, 0.36f)).Painted(Cyan, glow: 1).Row(2, 0, 0.6f, 0);
        return board + edging + arrows.At(3.7f, -0.05f, -0.3f).OnBothSides();
    }

    private static Solid Carpet() =>
        Patch(RoadModels.Width, BeltPieceLength).Painted(Color.Hex(0xCDB2FF))
        + Patch(0.24f, BeltPieceLength).Painted(Violet, glow: 0.6f).At(4.5f, 0.02f, 0).OnBothSides()
        + GroundArrow(5, 1.8f, 1.2f).Painted(Color.Hex(0xE6D8FF)).Row(2, 0, 0, BeltPieceLength / 2);
}
