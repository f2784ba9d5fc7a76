/*
 * Builds four candy islands afresh on each call to Islands. Each argument joins an island and its
 * sweets into one solid, and Meshes turns these into the returned array. Sweets are modelled
 * around the origin and scaled before At, since scaling afterwards would shrink or stretch the
 * offset too.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;
using static Content.Models.Scenery.SceneryParts;

namespace Content.Models.Scenery;

/// <summary>Lollipops, ice cream, gumdrops and a sugar tower, on iced cakes.</summary>
internal static class CandyScenery
{
    private static readonly Color Icing = Color.Hex(0xFFB3DE);
    private static readonly Color Sponge = Color.Hex(0x9A5A48);
    private static readonly Color Mint = Color.Hex(0x6FF0CF);

    public static Mesh[] Islands() => Meshes(
        Island(Icing, Sponge, seed: 13) + Lolly(Red).At(-1.1f, 0, 0.6f) + Lolly(Cyan).Scaled(0.7f).At(1.8f, 0, -0.8f),
        Island(Cream, Sponge, seed: 14) + IceCream() + Gumdrop(Pink, 1).At(2.4f, 0, -1),
        Island(Mint, Sponge, seed: 15) + Gumdrop(Gold, 1.6f).At(-1, 0, 1) + Gumdrop(Pink, 1.2f).At(1.8f, 0, 0)
            + Gumdrop(Cyan, 1).At(-0.4f, 0, -2),
        Island(Icing, Sponge, seed: 16) + Tower(White, Pink, Mint));

    /// <summary>
    /// Each disc is 0.34 smaller in radius but 0.07 thicker than the one before, so it stands 0.035
    /// proud on both faces and the colours show as rings.
    /// </summary>
    private static Solid Lolly(Color swirl)
    {
        var sweet = Solid.Many(4, i =>
            Cylinder(1.4f - i * 0.34f, 0.4f + i * 0.07f).Painted(i % 2 == 0 ? swirl : White, glow: 0.3f));
        return Cylinder(0.13f, 3, 6).At(0, 1.5f, 0) + sweet.Forward().At(0, 3.8f, 0);
    }

    /// <summary>
    /// The profile starts at the rim, so there is no underside and the sweet has to stand on
    /// something.
    /// </summary>
    private static Solid Gumdrop(Color color, float size) =>
        Lathe(10, (0.9f, 0), (0.8f, 0.7f), (0.45f, 1.2f), (0, 1.3f)).Painted(color, glow: 0.25f).Scaled(size);

    /// <summary>
    /// Turned over, the cone runs from y = 2.8 down to -0.6, its tip buried. The first ball has a
    /// radius of 1.25 at that height and hides the 1.2 rim.
    /// </summary>
    private static Solid IceCream() =>
        Cone(1.2f, 3.4f, 10).Painted(Color.Hex(0xF2B66B)).Turned(180, 0, 0).At(0, 2.8f, 0)
        + Ball(1.35f, 10).Painted(Mint, glow: 0.25f).At(0, 3.3f, 0)
        + Ball(1.05f, 10).Painted(Cream, glow: 0.25f).At(0, 4.7f, 0)
        + Ball(0.36f, 8).Painted(Red).At(0, 5.9f, 0);
}
