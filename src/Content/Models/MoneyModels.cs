/*
 * Builds the money meshes once, as static properties. Notes makes one bundle, which Stack and
 * Spread repeat, while BentCage runs at 0 and at 1 to give the cage its two shapes. Static
 * initialisers run from top to bottom, so the note colour must stay above the meshes that are
 * painted with it.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

internal static class MoneyModels
{
    public const float CageWidth = 2.8f;
    public const float CageHeight = 2.7f;

    private static readonly Color Note = Color.Hex(0x3CC95A);

    public static Mesh Bundle { get; } = Notes().ToMesh();

    public static Mesh Pile { get; } = Stack().ToMesh();

    /// <summary>Three bundles across the road, one for each crate of a stage.</summary>
    public static Mesh Spread { get; } = Notes().Scaled(1.1f).Turned(0, 18, 0).Row(3, FinishModels.CrateSpacing, 0, 0).ToMesh();

    /// <summary>Its blend shape buckles the bars and knocks the lid askew.</summary>
    public static Mesh Cage { get; } = Solid.ToMorph(BentCage);

    public static Mesh CageFloor { get; } = Cylinder(CageWidth / 2 + 0.1f, 0.3f, 20).Painted(Gold).At(0, 0.15f, 0).ToMesh();

    /// <summary>
    /// Each box is taller than the last, 0.4, 0.42 and 0.47, so their tops never share a plane and
    /// flicker.
    /// </summary>
    private static Solid Notes() =>
        Box(1.4f, 0.4f, 0.78f, 0.06f).Painted(Note.Darker(0.12f), Note, glow: 0.3f)
        + Box(1.2f, 0.42f, 0.58f, 0.01f).Painted(Note.Lighter(0.45f), glow: 0.3f)
        + Box(0.4f, 0.47f, 0.84f, 0.05f).Painted(Gold, glow: 0.45f);

    /// <summary>
    /// Layers rise by 0.42, less than the gold band's height of 0.47, so the bands sink 0.05 into
    /// each other and leave no gap.
    /// </summary>
    private static Solid Stack()
    {
        var layer = Notes().Row(2, 0, 0, 0.84f);
        return layer.Turned(0, 90, 0).At(0, -0.42f, 0) + layer + Notes().Turned(0, 35, 0).At(0, 0.42f, 0);
    }

    /// <summary>
    /// The morph takes its triangles from bend 0 alone, so bend may move vertices but must not
    /// change their number or order.
    /// </summary>
    private static Solid BentCage(float bend)
    {
        const float radius = CageWidth / 2 - 0.15f;
        float top = CageHeight - 0.2f - bend * 0.5f;
        Vector3[] joints =
        [
            new(radius, 0.2f, 0),
            new(radius + bend * 0.5f, 1.2f - bend * 0.35f, bend * 0.4f),
            new(radius - 0.05f + bend * 0.35f, 2 - bend * 0.4f, bend * -0.3f),
            new(radius - 0.5f, top, 0),
        ];
        var bar = Solid.Many(joints.Length - 1, i => Limb(joints[i], joints[i + 1], 0.085f, 6)).Painted(Slate);
        var lid = Lathe(12, (0, 0), (0.95f, 0), (0.9f, 0.2f), (0.45f, 0.42f), (0, 0.46f)).Painted(Gold);
        return bar.Around(10) + lid.Turned(0, 0, bend * 18).At(0, top, 0);
    }
}
