/*
 * Builds the obstacles once, as shared meshes around origins that suit their movement: the blade
 * and the roller about their axes, the ram below its spikes' tips. Moving parts and their mounts
 * are separate meshes, and the constants keep them fitting, as RollerHeight does for the axle in
 * Bracket. Round shapes are modelled along y, then Forward lays them along z or Sideways along x.
 * The oncoming side is -z.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>The red things.</summary>
internal static class HazardModels
{
    public const float SawRadius = 1.45f;
    public const float RollerWidth = 4;
    /// <summary>
    /// The axle's height in the stand. Spikes reach 0.62 + 0.54 = 1.16 from the axis, so a roller
    /// held here clears the ground by 0.09.
    /// </summary>
    public const float RollerHeight = 1.25f;
    public const float RamLength = 7.5f;
    public const float PitWidth = 4.6f;
    public const float PitLength = 7;

    /// <summary>Spins about z.</summary>
    public static Mesh SawBlade { get; } = Blade().ToMesh();

    public static Mesh SawCarriage { get; } =
        (Box(2.5f, 0.5f, 1, 0.16f).Painted(Red).At(0, 0.25f, 0) + Box(0.5f, 1.3f, 0.3f).Painted(Slate).At(0, 0.9f, 0.3f))
            .ToMesh();

    /// <summary>The groove across the road in which a saw or a gate slides.</summary>
    public static Mesh Track { get; } =
        (Box(9.4f, 0.1f, 0.9f, 0.04f).Painted(Steel.Lighter(0.3f)) + Box(9, 0.13f, 0.3f, 0.02f).Painted(Slate)).ToMesh();

    /// <summary>Spins about x.</summary>
    public static Mesh Roller { get; } = SpikedDrum().Sideways().ToMesh();

    public static Mesh RollerStand { get; } = Bracket().At(RollerWidth / 2 - 0.15f, 0, 0).OnBothSides().ToMesh();

    /// <summary>Its spikes point along x and end above the origin; the rod trails behind.</summary>
    public static Mesh Ram { get; } = SpikedRam().At(0, 1.25f, 0).ToMesh();

    public static Mesh RamHousing { get; } = Housing().ToMesh();

    /// <summary>A horned grump who stands on the origin and glares at the oncoming character.</summary>
    public static Mesh Enemy { get; } = (GrumpBody() + GrumpFace()).ToMesh();

    public static Mesh Pit { get; } = (Lava() + PitRim().At(0, 0.14f, 0)).ToMesh();

    /// <summary>
    /// The shift of 0.2 along x makes each bar run past one corner and stop short of the other, so
    /// the four copies frame the square like a pinwheel without crossing.
    /// </summary>
    public static Mesh Trapdoor { get; } =
        (Patch(3, 3).Painted(Navy).At(0, 0.04f, 0) + Stripes(3, 0.4f, Red, White).At(0.2f, 0.02f, 1.6f).Around(4)).ToMesh();

    /// <summary>The line across the road that springs a trapdoor.</summary>
    public static Mesh TripLine { get; } = Stripes(RoadModels.Width, 0.4f, Red, White).At(0, -0.05f, 0).ToMesh();

    private static Solid Blade()
    {
        var teeth = Extrude(0.16f, 0.04f, Outlines.Star(12, SawRadius, SawRadius * 0.76f, lean: 0.35f)).Painted(Steel);
        var hub = Cylinder(0.9f, 0.24f, 16).Painted(Red, glow: 0.25f)
            + Cylinder(0.3f, 0.4f, 6).Painted(Slate)
            + Cylinder(0.13f, 0.28f, 6).At(0.6f, 0, 0).Around(3);
        return teeth + hub.Forward();
    }

    private static Solid SpikedDrum()
    {
        var drum = Cylinder(0.68f, RollerWidth - 0.7f).Painted(Red, glow: 0.2f);
        var ends = Cylinder(0.76f, 0.22f).Painted(Slate).Row(2, 0, RollerWidth - 0.8f, 0);
        var spikes = Spike().At(0.62f, 0, 0).Around(6);
        // Six spikes stand 60 degrees apart, so a turn of 30 per ring staggers each ring against
        // the next. The four rings lie at -1.08, -0.36, 0.36 and 1.08.
        return drum + ends + Solid.Many(4, i => spikes.Turned(0, i * 30, 0).At(0, (i - 1.5f) * 0.72f, 0));
    }

    private static Solid Bracket()
    {
        const float top = RollerHeight + 0.35f;
        var plate = Extrude(0.3f, 0.08f, (-0.85f, 0), (0.85f, 0), (0.35f, top), (-0.35f, top)).Painted(Slate).Turned(0, 90, 0);
        return plate + Cylinder(0.22f, 0.5f, 8).Painted(Gold).Sideways().At(0, RollerHeight, 0);
    }

    private static Solid SpikedRam()
    {
        var head = Box(0.9f, 2.2f, 2.2f, 0.2f).Painted(Red.Darker(0.1f), Red, glow: 0.2f) + Box(0.26f, 2.26f, 2.26f);
        var spikes = Spike().Row(3, 0, 0.68f, 0).Row(3, 0, 0, 0.68f).At(-0.52f, 0, 0);
        // With a length of 6.3 and its centre at -4.35, the rod runs from -RamLength to -1.2. The
        // head's back is at -1.4, so the two overlap by 0.2.
        var rod = Cylinder(0.42f, RamLength - 1.2f, 10).Painted(Steel).Sideways().At(-(RamLength + 1.2f) / 2, 0, 0);
        return head.At(-0.95f, 0, 0) + spikes + rod;
    }

    private static Solid Housing()
    {
        var box = Box(2.2f, 3.6f, 2.5f, 0.26f).Painted(Slate.Darker(0.2f), Slate.Lighter(0.1f)).At(0, 0.8f, 0);
        var warning = Stripes(2, 0.5f, Gold, Navy).Turned(-90, 0, 0).At(0, 1.9f, -1.2f);
        var lamp = Ball(0.36f, 10).Painted(Red, glow: 0.8f).At(0, 2.65f, 0);
        return box + warning + lamp;
    }

    private static Solid GrumpBody()
    {
        var belly = Lathe(16, (0, 0.25f), (0.75f, 0.32f), (1.1f, 0.75f), (1.16f, 1.35f), (1, 2), (0.6f, 2.45f), (0, 2.6f));
        var foot = Ball(0.4f, 8).Painted(Red.Darker(0.35f)).Scaled(1, 0.65f, 1.35f).At(0.52f, 0.22f, -0.25f);
        var arm = Limb(new(1, 1.3f, 0), new(1.42f, 1.62f, -0.3f), 0.2f, 8).Painted(Red);
        var fist = Ball(0.3f, 8).Painted(Red.Darker(0.2f)).At(1.46f, 1.75f, -0.35f);
        var horn = Cone(0.24f, 0.72f).Painted(Gold, glow: 0.3f).Turned(0, 0, -26).At(0.55f, 2.3f, 0);
        return belly.Painted(Red.Darker(0.12f), Red.Lighter(0.12f), glow: 0.2f) + (foot + arm + fist + horn).OnBothSides();
    }

    private static Solid GrumpFace()
    {
        var eye = Ball(0.34f, 10).Scaled(1, 1, 0.55f).At(0.39f, 1.8f, -0.92f);
        var fang = Cone(0.13f, 0.3f, 5).At(0.3f, 0.98f, -1.2f);
        // Must stand out in front of the eye: the flattened eye ends at z = -0.92 - 0.34 * 0.55 =
        // -1.107, the pupil at -1.03 - 0.16 = -1.19.
        var pupil = Ball(0.16f, 8).At(0.32f, 1.8f, -1.03f);
        var brow = Box(0.72f, 0.2f, 0.3f).Turned(0, 0, 24).At(0.4f, 2.12f, -0.93f);
        var mouth = Box(1.05f, 0.4f, 0.4f, 0.16f).At(0, 1.14f, -1);
        return (eye + fang).OnBothSides().Painted(White, glow: 0.8f) + ((pupil + brow).OnBothSides() + mouth).Painted(Navy);
    }

    /// <summary>It lies on the road; its dark far end passes for the wall of a pit.</summary>
    private static Solid Lava()
    {
        var melt = Glowing(PitLength - 0.4f, near: Color.Hex(0xFFB020), far: Color.Hex(0xFF3A12)).At(0, 0.06f, 0);
        var wall = Glowing(1.5f, near: Color.Hex(0xE0280F), far: Color.Hex(0x2A0A18)).At(0, 0.09f, PitLength / 2 - 1.1f);
        // Three columns, with rows shifted by 0.2 to either side in turn, while z grows with each
        // i: i = 4 is the middle column of the middle row, at x = 0.2 and z = -0.51.
        return melt + wall
            + Solid.Many(9, i => Crust(seed: i).At((i % 3 - 1) * 1.1f + (i / 3 % 2 - 0.5f) * 0.4f, 0.05f, i * 0.46f - 2.35f));
    }

    /// <summary>
    /// Paint blends by height, so the patch is stood up, painted from near at the bottom to far at
    /// the top, and only then laid flat.
    /// </summary>
    private static Solid Glowing(float length, Color near, Color far) =>
        Patch(PitWidth - 0.4f, length).Turned(-90, 0, 0).Painted(near, far, glow: 1).Flat();

    private static Solid Crust(int seed) => Lathe(5, (0.4f + seed % 4 * 0.07f, 0), (0.3f, 0.3f), (0, 0.4f))
        .Painted(Color.Hex(0xB01E14), Color.Hex(0x35172A)).Rough(0.13f, seed).Turned(0, seed * 47, 0);

    /// <summary>
    /// The end bars are 0.55 deep and the side bars 1.1 shorter than the pit, so the sides fit
    /// between the ends. A bar starts and ends with its first colour, so swapping the colours keeps
    /// them alternating round the corners.
    /// </summary>
    private static Solid PitRim() =>
        Stripes(PitWidth, 0.55f, Gold, Navy).Row(2, 0, 0, PitLength - 0.55f)
        + Stripes(PitLength - 1.1f, 0.5f, Navy, Gold).Turned(0, 90, 0).At(PitWidth / 2 - 0.25f, 0, 0).OnBothSides();

    /// <summary>A bar along x in two colours by turns.</summary>
    private static Solid Stripes(float length, float depth, Color first, Color second)
    {
        // The | 1 makes the count odd, so both ends get the first colour, and a short bar still
        // gets one piece. Length 2 gives 3.33, cut to 3; length 5 gives 8, raised to 9. Each piece
        // is 0.04 longer than its share, which closes the joints.
        int count = (int)(length / 0.6f) | 1;
        return Solid.Many(count, i => Box(length / count + 0.04f, 0.3f, depth, 0.04f)
            .Painted(i % 2 == 0 ? first : second, glow: 0.2f).At((i + 0.5f) * length / count - length / 2, 0, 0));
    }

    /// <summary>Points along x.</summary>
    private static Solid Spike() => Lathe(6, (0.23f, 0), (0, 0.54f)).Painted(Silver).Sideways();
}
