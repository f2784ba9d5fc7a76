/*
 * Builds the road's meshes once, as static properties, from private methods that join painted
 * solids. Lengths run along z: Piece begins at z = 0, while the zones, fence and rail are centred
 * on the origin. Markings are raised slightly above what they lie on to keep the faces from
 * flickering. The deck, zone edges and rails are a little longer than their piece, so neighbours
 * overlap and show no seam.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>The road, whose surface is y = 0, and what is painted on it or narrows it.</summary>
internal static class RoadModels
{
    public const float Width = 10;
    public const float PieceLength = 20;
    public const float ZoneWidth = 4.4f;
    public const float ZonePieceLength = 3;
    public const float FenceLength = 2.5f;

    /// <summary>
    /// An even count keeps the two slab shades alternating from one piece to the next. Each slab of
    /// 5 has room for two kerbstones of 2.5: Kerbs(0) centres its stones at z = 1.25, 6.25 and so
    /// on, Kerbs(1) at 3.75, 8.75 and so on, so the two material slots interleave.
    /// </summary>
    private const int Slabs = 4;
    private const float SlabLength = PieceLength / Slabs;

    /// <summary>Starts at the origin. The theme tints the first two slots; the third is white paint.</summary>
    public static Mesh Piece { get; } = Solid.ToMesh(Surface(), Kerbs(first: 0) + Deck(), Kerbs(first: 1) + Dashes());

    public static Mesh StartPad { get; } = Podium().ToMesh();

    public static Mesh FastZone { get; } = Zone(Blue, Cyan, heading: 0).ToMesh();

    public static Mesh SlowZone { get; } = Zone(Color.Hex(0xA8642E), Color.Hex(0xFFB65C), heading: 180).ToMesh();

    /// <summary>A low barrier along z.</summary>
    public static Mesh Fence { get; } = RoadBlock().ToMesh();

    public static Mesh TrafficCone { get; } = BandedCone().ToMesh();

    /// <summary>Arrows from both sides that lead onto the guide rail.</summary>
    public static Mesh RailMouth { get; } = Funnel().ToMesh();

    /// <summary>A piece of the guide rail that holds the character in the middle of the road.</summary>
    public static Mesh Rail { get; } = RailsOnSleepers().ToMesh();

    private static Solid Surface() => Solid.Many(Slabs, i =>
        Patch(Width, SlabLength).Painted(White.Darker(0.03f + i % 2 * 0.035f)).At(0, 0, (i + 0.5f) * SlabLength));

    /// <summary>
    /// Its top lies at -0.62 + 0.5 = -0.12, clear below the surface patches at 0.
    /// </summary>
    private static Solid Deck() =>
        Box(Width + 0.8f, 1, PieceLength + 0.2f, 0.1f).Painted(White.Darker(0.25f), White).At(0, -0.62f, PieceLength / 2);

    /// <summary>Every second kerbstone.</summary>
    private static Solid Kerbs(int first) => Box(0.6f, 0.62f, SlabLength / 2, 0.14f).Painted(White, glow: 0.4f)
        .Row(Slabs, 0, 0, SlabLength).At(Width / 2 + 0.25f, 0, PieceLength / 2 + (first - 0.5f) * SlabLength / 2).OnBothSides();

    /// <summary>
    /// The mirrored lines at x = 10 / 6 either side split the road into three lanes of 3.33.
    /// </summary>
    private static Solid Dashes() => Patch(0.22f, 2.2f).Painted(White, glow: 0.8f)
        .Row(Slabs, 0, 0, SlabLength).At(Width / 6, 0.02f, PieceLength / 2).OnBothSides();

    private static Solid Podium()
    {
        var steps = Cylinder(2.9f, 0.16f, 32) + Cylinder(2.6f, 0.22f, 32).Painted(Blue.Lighter(0.15f));
        var inlay = Ring(2.1f, 0.07f, 32).Painted(Cyan, glow: 1)
            + Extrude(0.06f, 0.02f, Outlines.Star(5, 1.6f, 0.75f)).Painted(Blue.Lighter(0.5f)).Flat();
        return steps + inlay.At(0, 0.11f, 0);
    }

    /// <summary>
    /// A heading of 0 leaves the arrow pointing along z, and 180 turns it back against z.
    /// </summary>
    private static Solid Zone(Color ground, Color markings, float heading)
    {
        var edge = Box(0.2f, 0.18f, ZonePieceLength + 0.1f, 0.05f).At(ZoneWidth / 2, 0, 0);
        var arrow = GroundArrow(3.2f, 1.1f, 0.95f).Turned(0, heading, 0);
        var floor = Patch(ZoneWidth, ZonePieceLength).Painted(ground, glow: 0.4f);
        return (floor + (edge.OnBothSides() + arrow).Painted(markings, glow: 0.8f)).At(0, 0.06f, 0);
    }

    /// <summary>
    /// The block is 0.1 shorter than FenceLength, so fences set that far apart keep a narrow gap.
    /// </summary>
    private static Solid RoadBlock()
    {
        var block = Extrude(
            FenceLength - 0.1f, 0.07f, (-0.42f, 0), (0.42f, 0), (0.2f, 0.45f), (0.2f, 1), (-0.2f, 1), (-0.2f, 0.45f));
        var bands = Box(0.46f, 0.5f, 0.55f, 0.04f).Row(2, 0, 0, 1.2f).At(0, 0.78f, 0);
        return block.Painted(Orange, glow: 0.15f) + bands.Painted(White, glow: 0.3f);
    }

    /// <summary>
    /// The last lathe stays white because it is not painted. At y = 0.46 its radius is 0.24 against
    /// the cone's 0.224, so the band lies just outside.
    /// </summary>
    private static Solid BandedCone() =>
        Box(0.8f, 0.12f, 0.8f, 0.04f).Painted(Orange.Darker(0.15f)).At(0, 0.06f, 0)
        + Lathe(10, (0.32f, 0.1f), (0.08f, 1), (0, 1)).Painted(Orange)
        + Lathe(10, (0.24f, 0.46f), (0.17f, 0.72f));

    /// <summary>
    /// The turn points the arrows along -x, inwards from the right-hand side, and the mirror image
    /// points inwards from the left.
    /// </summary>
    private static Solid Funnel()
    {
        var arrows = GroundArrow(2.2f, 0.7f, 0.55f).Painted(Gold, glow: 0.7f).Turned(0, -90, 0).Row(3, 1.15f, 0, 0);
        return Box(Width - 0.2f, 0.1f, 3.4f, 0.04f).Painted(Slate) + arrows.At(3.1f, 0.06f, 0).OnBothSides();
    }

    /// <summary>
    /// Sleepers at z = -0.75 and 0.75 are 1.5 apart, a spacing that carries on across pieces set 3
    /// apart.
    /// </summary>
    private static Solid RailsOnSleepers() =>
        Box(2, 0.12f, 0.5f, 0.04f).Painted(Slate).Row(2, 0, 0, ZonePieceLength / 2).At(0, 0.06f, 0)
        + Box(0.2f, 0.2f, ZonePieceLength + 0.1f, 0.05f).Painted(Gold, glow: 0.4f).At(0.65f, 0.18f, 0).OnBothSides();
}
