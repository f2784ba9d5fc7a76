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

    private const float KerbLength = 2.5f;

    /// <summary>Starts at the origin. The theme tints the first two slots, the surface and the kerbs; the third is white paint.</summary>
    public static Mesh Piece { get; } = Solid.ToMesh(
        Solid.Many(4, i => Patch(Width, 5).Painted(White.Darker(0.03f + i % 2 * 0.035f)).At(0, 0, i * 5 + 2.5f)),
        Kerbs(first: 0) + Box(Width + 0.8f, 1, PieceLength + 0.2f, 0.1f).Painted(White.Darker(0.25f), White).At(0, -0.62f, PieceLength / 2),
        Kerbs(first: 1) + Patch(0.22f, 2.2f).Painted(White, glow: 0.8f).Row(4, 0, 0, 5).At(Width / 6, 0.02f, PieceLength / 2).OnBothSides());

    public static Mesh StartPad { get; } = (
        Cylinder(2.9f, 0.16f, 32).Painted(White) + Cylinder(2.6f, 0.22f, 32).Painted(Blue.Lighter(0.15f))
        + Ring(2.1f, 0.07f, 32).Painted(Cyan, glow: 1).At(0, 0.1f, 0)
        + Extrude(0.06f, 0.02f, Outlines.Star(5, 1.6f, 0.75f)).Painted(Blue.Lighter(0.5f)).Flat().At(0, 0.11f, 0)).ToMesh();

    public static Mesh FastZone { get; } = Zone(Blue, Cyan, heading: 0);

    public static Mesh SlowZone { get; } = Zone(Color.Hex(0xB8303F), Color.Hex(0xFF9C8A), heading: 180);

    /// <summary>A low barrier along z.</summary>
    public static Mesh Fence { get; } = (
        Extrude(FenceLength - 0.1f, 0.07f, (-0.42f, 0), (0.42f, 0), (0.2f, 0.45f), (0.2f, 1), (-0.2f, 1), (-0.2f, 0.45f)).Painted(Orange, glow: 0.15f)
        + Box(0.46f, 0.5f, 0.55f, 0.04f).Painted(White, glow: 0.3f).Row(2, 0, 0, 1.2f).At(0, 0.78f, 0)).ToMesh();

    public static Mesh TrafficCone { get; } = (
        Box(0.8f, 0.12f, 0.8f, 0.04f).Painted(Orange.Darker(0.15f)).At(0, 0.06f, 0)
        + Lathe(10, (0.32f, 0.1f), (0.08f, 1), (0, 1)).Painted(Orange) + Lathe(10, (0.24f, 0.46f), (0.17f, 0.72f)).Painted(White)).ToMesh();

    /// <summary>Arrows from both sides that lead onto the guide rail.</summary>
    public static Mesh RailMouth { get; } = (
        Box(Width - 0.2f, 0.1f, 3.4f, 0.04f).Painted(Slate)
        + Extrude(0.06f, 0.02f, Outlines.Chevron(2.2f, 0.7f, 0.55f)).Painted(Gold, glow: 0.7f).Flat().Turned(0, -90, 0)
            .Row(3, 1.15f, 0, 0).At(3.1f, 0.06f, 0).OnBothSides()).ToMesh();

    /// <summary>A piece of the guide rail that holds the character in the middle of the road.</summary>
    public static Mesh Rail { get; } = (
        Box(2, 0.12f, 0.5f, 0.04f).Painted(Slate).Row(2, 0, 0, ZonePieceLength / 2).At(0, 0.06f, 0)
        + Box(0.2f, 0.2f, ZonePieceLength + 0.1f, 0.05f).Painted(Gold, glow: 0.4f).At(0.65f, 0.18f, 0).OnBothSides()).ToMesh();

    /// <summary>Every second kerbstone.</summary>
    private static Solid Kerbs(int first) => Solid.Many((int)(PieceLength / KerbLength / 2), i => Box(0.6f, 0.62f, KerbLength, 0.14f)
        .Painted(White, glow: 0.4f).At(Width / 2 + 0.25f, 0, (i * 2 + first + 0.5f) * KerbLength)).OnBothSides();

    private static Mesh Zone(Color ground, Color arrow, float heading) => (
        Patch(ZoneWidth, ZonePieceLength).Painted(ground, glow: 0.4f).At(0, 0.05f, 0)
        + Box(0.2f, 0.18f, ZonePieceLength + 0.1f, 0.05f).Painted(arrow, glow: 0.6f).At(ZoneWidth / 2, 0.06f, 0).OnBothSides()
        + Extrude(0.05f, 0.01f, Outlines.Chevron(3.2f, 1.1f, 0.95f)).Painted(arrow, glow: 0.9f).Flat().Turned(0, heading, 0).At(0, 0.06f, 0)).ToMesh();
}
