/*
 * Builds the four islands of the ice theme as finished meshes. Islands sums a shared
 * white-over-ice ground with props modelled around their own foot, scaling and placing each one,
 * and Meshes converts the sums. No solid is cached, so each call builds the geometry anew.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;
using static Content.Models.Scenery.SceneryParts;

namespace Content.Models.Scenery;

/// <summary>Pines, ice, a snowman and a lighthouse.</summary>
internal static class GlacierScenery
{
    private static readonly Color Ice = Color.Hex(0x6CC4F5);

    public static Mesh[] Islands() => Meshes(
        Island(White, Ice, seed: 9) + Pine().Scaled(1.25f).At(-1.1f, 0, 0.8f) + Pine().Scaled(0.85f).At(1.9f, 0, -0.6f),
        Island(White, Ice, seed: 10) + Spire().Scaled(1.3f) + Spire().Scaled(0.75f).Turned(0, 0, -24).At(1, 0, 0).Around(3),
        Island(White, Ice, seed: 11) + Snowman().At(-1.3f, 0, -0.8f) + Pine().At(1.6f, 0, 1),
        Island(White, Ice, seed: 12) + Tower(White, Red, Blue) + Pine().Scaled(0.6f).At(2.8f, 0, -1));

    private static Solid Pine() => Trunk(1) + Solid.Many(3, i =>
    {
        var boughs = Cone(1.5f - i * 0.35f, 1.8f, 7).Painted(Color.Hex(0x1F9A86));
        // At 0.86 up, the lowest cone (1.5 wide, 1.8 high) has narrowed to about 0.78, so snow of
        // radius 0.85 juts out and shows.
        var snow = Cone(0.85f - i * 0.19f, 1, 7).At(0, 0.86f, 0);
        return (boughs + snow).At(0, 0.8f + i * 1.05f, 0);
    }).Rough(0.05f);

    private static Solid Spire() =>
        Lathe(5, (0.7f, 0), (0.85f, 2.6f), (0, 4)).Painted(Ice, Cyan.Lighter(0.6f), glow: 0.4f).Rough(0.1f);

    private static Solid Snowman()
    {
        var body = Ball(1.1f, 10).At(0, 0.85f, 0) + Ball(0.75f, 10).At(0, 2.3f, 0);
        var hat = Cylinder(0.45f, 0.7f, 8).At(0, 3.25f, 0) + Cylinder(0.7f, 0.1f, 8).At(0, 2.92f, 0);
        // The eye's centre lies 0.73 from the head's centre against a head radius of 0.75, so
        // about half of it stands out.
        var eyes = Ball(0.1f, 5).At(0.27f, 2.52f, -0.64f).OnBothSides();
        var scarf = Ring(0.6f, 0.18f, 10).Painted(Red).At(0, 1.8f, 0);
        var nose = Cone(0.15f, 0.7f, 5).Painted(Orange).Turned(-90, 0, 0).At(0, 2.3f, -0.7f);
        return body.Painted(White, glow: 0.3f) + (hat + eyes).Painted(Navy) + scarf + nose;
    }
}
