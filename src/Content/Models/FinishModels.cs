/*
 * Models the end of a level: arch, crates, stage floor, high-score flag and cup. The static
 * properties build each mesh once from private methods that return a part in its own coordinates,
 * and place it where needed, as Line does with the pillar at PillarX. The parts rely on Row
 * centring its copies on the spot and on OnBothSides mirroring in x; what is left unpainted stays
 * white.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

internal static class FinishModels
{
    public const float CrateSize = 2.5f;
    /// <summary>
    /// Crate takes its width from this, less 0.1, so neighbours keep a gap of 0.1 if the spacing
    /// changes.
    /// </summary>
    public const float CrateSpacing = 2.95f;
    public const float BannerHeight = 7;
    public const float FlagX = -RoadModels.Width / 2 - 0.25f;
    public const float FlagHeight = 5.3f;

    private const float PillarX = RoadModels.Width / 2 + 1.1f;

    /// <summary>The chequered line between the pillars of the arch.</summary>
    public static Mesh Line { get; } =
        (Chequer(columns: 10, rows: 3, size: 1).At(0, 0.05f, 0) + Pillar().At(PillarX, 0, 0).OnBothSides()).ToMesh();

    /// <summary>The top of the arch.</summary>
    public static Mesh Banner { get; } = Beam().ToMesh();

    /// <summary>A row of crates across the band, nearly white so that each stage can tint them.</summary>
    public static Mesh Crates { get; } = Crate().Row(3, CrateSpacing, 0, 0).ToMesh();

    /// <summary>The ground of one stage, white to be tinted.</summary>
    public static Mesh StageFloor { get; } = Patch(RoadModels.Width, 8.6f).At(0, 0.04f, 0).ToMesh();

    /// <summary>A pole on the left kerb with a pennant over the road, and a line across it.</summary>
    public static Mesh HighScoreFlag { get; } =
        (Flag().At(FlagX, 0, 0) + Box(RoadModels.Width, 0.28f, 0.4f, 0.05f).Painted(Gold, glow: 0.8f)).ToMesh();

    /// <summary>The prize at the end of the road, which nobody reaches.</summary>
    public static Mesh Cup { get; } = Trophy().ToMesh();

    private static Solid Pillar()
    {
        // Drums 1.45 high at steps of 1.4 overlap by 0.05, so no gap shows between the colours.
        var shaft = Solid.Many(6, i => Cylinder(0.55f, 1.45f).Painted(i % 2 == 0 ? Blue : White).At(0, 0.7f + i * 1.4f, 0));
        var foot = Lathe(14, (0, -2.2f), (0.95f, -0.8f), (0.95f, 0.4f), (0.55f, 0.7f));
        var star = Extrude(0.5f, 0.14f, Outlines.Star(5, 1.15f, 0.58f)).At(0, 9.2f, 0);
        return shaft + (foot + star).Painted(Gold, glow: 0.45f);
    }

    private static Solid Beam()
    {
        var board = Box(PillarX * 2 - 0.6f, 2.2f, 0.7f, 0.25f).Painted(Blue, glow: 0.5f);
        var edging = Box(PillarX * 2 - 0.5f, 0.22f, 0.85f).Painted(Gold, glow: 0.5f).Row(2, 0, 2.15f, 0);
        // The turn by -90 degrees stands the flat pattern up, and z = -0.38 puts it 0.03 in front
        // of the board's face; in the same plane the two would flicker.
        var checks = Chequer(columns: 3, rows: 3, size: 0.52f).Turned(-90, 0, 0).At(PillarX - 1.45f, 0, -0.38f);
        return board + edging + checks.OnBothSides();
    }

    /// <summary>
    /// Colour follows column plus row, since with an even number of columns a plain i % 2 would
    /// draw stripes. With 10 columns, 3 rows and size 1, i = 13 is column 3 of row 1: the sum 4 is
    /// even, so white, at x = 3 - 4.5 = -1.5 and z = 0.
    /// </summary>
    private static Solid Chequer(int columns, int rows, float size) => Solid.Many(columns * rows, i => Patch(size, size)
        .Painted((i % columns + i / columns) % 2 == 0 ? White : Navy, glow: 0.4f)
        .At((i % columns - (columns - 1) / 2f) * size, 0, (i / columns - (rows - 1) / 2f) * size));

    private static Solid Crate()
    {
        const float width = CrateSpacing - 0.1f, depth = 2, batten = 0.36f, glow = 0.4f;
        var planks = Box(width - 0.3f, 0.62f, depth - 0.3f, 0.05f).Painted(White.Darker(0.2f), glow).Row(3, 0, 0.61f, 0);
        var brace = Box(2.9f, 0.3f, depth - 0.14f, 0.05f).Painted(White.Darker(0.08f), glow).Turned(0, 0, 39);
        // The rails reach CrateSize / 2 above and below the middle. The uprights are slightly
        // lower and shallower and end 0.01 further in, so that their outer faces share no plane
        // with the rails.
        var frame = Box(width, batten, depth).Row(2, 0, CrateSize - batten, 0)
            + Box(batten, CrateSize - 0.1f, depth - 0.04f).Row(2, width - batten - 0.02f, 0, 0);
        return (planks + brace + frame.Painted(White, glow)).At(0, CrateSize / 2, 0);
    }

    private static Solid Flag()
    {
        const float poleHeight = FlagHeight + 1.2f;
        var pole = Cylinder(0.13f, poleHeight, 8).At(0, poleHeight / 2, 0);
        var fittings = Cylinder(0.45f, 0.7f).At(0, 0.2f, 0) + Ball(0.28f, 10).At(0, poleHeight + 0.1f, 0);
        var pennant = Extrude(0.16f, 0.05f, (0, -0.95f), (3.9f, -0.95f), (3.3f, 0), (3.9f, 0.95f), (0, 0.95f));
        return pole + fittings.Painted(Gold) + pennant.Painted(Orange, Gold, glow: 0.6f).At(0, FlagHeight, 0);
    }

    private static Solid Trophy()
    {
        var plinth = Box(5, 1.6f, 5, 0.3f).Painted(Slate).At(0, 0.8f, 0);
        var stem = Lathe(20, (1.7f, 1.6f), (1.5f, 2.1f), (0.5f, 2.7f), (0.45f, 3.8f));
        var bowl = Lathe(20, (0.45f, 3.8f), (1.7f, 4.7f), (2.4f, 6.2f), (2.55f, 8), (2.3f, 8), (0, 6.5f));
        var handle = Ring(1.05f, 0.24f).Forward().At(2.7f, 6.4f, 0);
        return plinth + (stem + bowl + handle.OnBothSides()).Painted(Gold, glow: 0.3f);
    }
}
