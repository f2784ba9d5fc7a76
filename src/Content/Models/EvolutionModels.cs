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

    public static Mesh Smasher { get; } = (
        Box(SmasherWidth, SmasherHeight, SmasherDepth, 0.26f).Painted(Violet.Darker(0.12f), Violet.Lighter(0.12f), glow: 0.2f).At(0, SmasherHeight / 2, 0)
        + Box(SmasherWidth + 0.2f, 0.3f, SmasherDepth + 0.7f, 0.1f).Painted(DeepViolet).At(0, 0.15f, -0.2f)
        + Box(2.05f, 1.9f, 0.2f, 0.09f).Painted(DeepViolet).At(0, 1.55f, -SmasherDepth / 2)
        + (Box(0.46f, GaugeHeight + 0.1f, 0.3f).Painted(Navy).At(0, GaugeHeight / 2 + 0.3f, 0.12f)
            + Box(0.56f, 0.22f, 0.56f).Painted(Gold).At(0, GaugeHeight + 0.42f, 0)).At(GaugeX, 0, GaugeZ).OnBothSides()
        + Cylinder(0.95f, 0.24f, 12).Painted(Gold).Scaled(1.3f, 1, 0.8f).At(0, SmasherHeight + 0.05f, 0)
        + (Crystal(Cyan).Scaled(1.5f).At(0, 0.45f, 0) + Crystal(Pink).Turned(0, 0, -28).At(0.62f, 0.3f, 0).OnBothSides()).At(0, SmasherHeight, 0)).ToMesh();

    /// <summary>Two glowing rods that wait below the road and rise in front of the smasher.</summary>
    public static Mesh SmasherGauge { get; } =
        Cylinder(0.19f, GaugeHeight + 0.2f, 8).Painted(Cyan, glow: 1).At(GaugeX, 0.32f - GaugeHeight / 2, GaugeZ).OnBothSides().ToMesh();

    public static Mesh[] Shards { get; } = [.. new[] { Cyan, Pink, Violet.Lighter(0.2f) }.Select(color => Crystal(color).Scaled(0.7f).Turned(20, 0, 25).ToMesh())];

    /// <summary>Faces along z. Two slots: the body, white for its level's colour, and the fittings.</summary>
    public static Mesh Machine { get; } = Solid.ToMesh(
        Lathe(16, (0, 0.2f), (1.2f, 0.2f), (1.22f, 0.45f), (1.05f, 1.1f), (0.8f, 1.3f), (0, 1.3f))
            + Lathe(14, (0.55f, 0), (0.48f, 0.18f), (0.25f, 0.3f), (0, 0.33f)).At(0, GlobeHeight + GlobeRadius - 0.2f, 0),
        Cylinder(1.32f, 0.26f, 16).Painted(Slate).At(0, 0.13f, 0)
            + Ring(0.8f, 0.13f).Painted(Gold).At(0, 1.34f, 0)
            + Hollow(GlobeRadius - 0.02f).Painted(Color.Hex(0x1FA5F0), Color.Hex(0x9BEBFF), glow: 0.8f).At(0, GlobeHeight, 0)
            + Ball(0.16f, 8).Painted(Gold).At(0, GlobeHeight + GlobeRadius + 0.2f, 0)
            + (Ring(0.45f, 0.1f).Painted(Gold) + Cylinder(0.45f, 0.6f).Painted(Navy).At(0, -0.28f, 0)).Forward().At(0, 0.74f, 1.22f));

    public static Mesh Globe { get; } = Ball(GlobeRadius, 18).ToMesh();

    /// <summary>A painted glint on the front of the globe.</summary>
    public static Mesh Glint { get; } = (
        Limb(new(0.72f, 0.3f, 0.88f), new(0.5f, 0.68f, 0.82f), 0.09f, 6) + Ball(0.08f, 6).At(0.8f, 0.02f, 0.88f)).Painted(White, glow: 1).ToMesh();

    /// <summary>A piece of the conveyor beside the road, running along z.</summary>
    public static Mesh Belt { get; } = (
        Box(2.1f, 0.5f, BeltPieceLength + 0.2f, 0.1f).Painted(DeepViolet).At(0, -0.25f, 0)
        + Box(0.2f, 0.7f, BeltPieceLength + 0.2f).Painted(Violet).At(1.05f, -0.2f, 0).OnBothSides()
        + Extrude(0.04f, 0.01f, Outlines.Chevron(1.3f, 0.7f, 0.55f)).Painted(Violet.Lighter(0.5f), glow: 0.6f).Flat().Row(4, 0, 0, 2.5f)).ToMesh();

    /// <summary>The platform beside the road on which a gathered machine waits.</summary>
    public static Mesh Dock { get; } = (
        Lathe(16, (0, -2), (0.9f, -1.5f), (1.55f, -0.5f), (1.55f, -0.1f), (1.45f, 0), (0, 0)).Painted(DeepViolet, Violet)
        + Ring(1.35f, 0.09f).Painted(Cyan, glow: 1)).ToMesh();

    /// <summary>A spring with a plate on top, which stands at the origin until the blend shape lets it fly.</summary>
    public static Mesh Thrower { get; } = Solid.ToMorph(release =>
        Ring(0.6f, 0.1f, 10).Painted(Silver).Row(4, 0, 0.12f + release * 0.42f, 0).At(0, -0.36f + release * 0.75f, 0)
        + Cylinder(1.15f, 0.18f, 16).Painted(Gold).Turned(release * 25, 0, 0).At(0, -0.09f + release * 1.6f, 0));

    /// <summary>The collector's barrier, across the whole road.</summary>
    public static Mesh Barrier { get; } = (
        Box(9.6f, 2.3f, 0.6f, 0.22f).Painted(Violet.Darker(0.15f), Violet.Lighter(0.1f), glow: 0.35f).At(0, 1.35f, 0)
        + Box(9.8f, 0.24f, 0.76f).Painted(Gold).Row(2, 0, 2.3f, 0).At(0, 1.35f, 0)
        + Extrude(0.2f, 0.05f, Outlines.Chevron(1.2f, 0.5f, 0.36f)).Painted(Cyan, glow: 1).Row(2, 0, 0.6f, 0).At(3.7f, 1.3f, -0.3f).OnBothSides()).ToMesh();

    /// <summary>A piece of the runway that marks the mid-level phase.</summary>
    public static Mesh Runway { get; } = (
        Patch(RoadModels.Width, BeltPieceLength).Painted(Color.Hex(0xD9C4FF))
        + Patch(0.24f, BeltPieceLength).Painted(Violet, glow: 0.6f).At(4.5f, 0.02f, 0).OnBothSides()
        + Extrude(0.04f, 0.01f, Outlines.Chevron(5, 1.8f, 1.2f)).Painted(Color.Hex(0xEEE4FF)).Flat().Row(2, 0, 0, 5)).At(0, 0.04f, 0).ToMesh();

    /// <summary>A ball seen from inside: only its far half shows, as a backdrop for what bounces in the globe.</summary>
    private static Solid Hollow(float radius) => Lathe(18, [.. Outlines.Arc(radius, 90, -90, 10)]);

    private static Solid Crystal(Color color) =>
        Lathe(5, (0, -0.5f), (0.33f, -0.15f), (0.33f, 0.25f), (0, 0.62f)).Painted(color, color.Lighter(0.35f), glow: 0.55f).Rough(0);
}
