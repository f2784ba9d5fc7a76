/*
 * Builds the parts of a gate once, as meshes to be shared. Frame, Trim and Pane use the same
 * coordinates, so they fit together when placed at one spot, and the constants tie their sizes to
 * each other. The oncoming side is -z, so whatever must be seen in front, such as the lock, has a
 * smaller z.
 */
using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>Gates stand on the origin and face the oncoming character.</summary>
internal static class GateModels
{
    public const float Width = 4.3f;
    public const float SignHeight = 3.85f;
    /// <summary>
    /// Adds half the sign board's height of 0.96 to its centre: 3.85 + 0.48 = 4.33. Change it along
    /// with the board in SignBoardAndFeet.
    /// </summary>
    public const float Top = SignHeight + 0.48f;

    /// <summary>How far in front of the pane the lock hangs.</summary>
    public const float LockDepth = 0.3f;

    private const float PostX = Width / 2 - 0.2f;
    /// <summary>
    /// The sign board's lower edge is at 3.85 - 0.48 = 3.37, so posts and pane run 0.08 up into it
    /// and leave no gap.
    /// </summary>
    private const float PaneTop = SignHeight - 0.4f;

    /// <summary>Two slots: the posts and their collars.</summary>
    public static Mesh Frame { get; } = Solid.ToMesh(
        Cylinder(0.19f, PaneTop, 10).At(PostX, PaneTop / 2, 0).OnBothSides(),
        Cylinder(0.25f, 0.16f, 10).Row(2, 0, 2.7f, 0).At(PostX, 1.85f, 0).OnBothSides());

    /// <summary>White, to be tinted.</summary>
    public static Mesh Trim { get; } = SignBoardAndFeet().ToMesh();

    /// <summary>
    /// Painted after it is stood up, so the opacity falls with height, from 0.88 at the foot to
    /// 0.52 at the top. The alpha needs a blending material, such as Finishes.Pane, to show.
    /// </summary>
    public static Mesh Pane { get; } = Patch(PostX * 2, PaneTop).Turned(-90, 0, 0)
        .Painted(White with { A = 0.88f }, White with { A = 0.52f }).At(0, PaneTop / 2, 0).ToMesh();

    public static Mesh Lock { get; } = (Grille() + Padlock().At(0, 1.02f, -0.3f)).At(0, 0, -LockDepth).ToMesh();

    /// <summary>White, to be tinted: one of the lamps that count the hits on a lock.</summary>
    public static Mesh LockLamp { get; } = Cylinder(0.19f, 0.1f, 10).Painted(White, glow: 1).Forward().ToMesh();

    public static Mesh PushButton { get; } = Buzzer().ToMesh();

    /// <summary>Points down, its fingertip on the origin.</summary>
    public static Mesh PointingHand { get; } = Hand().ToMesh();

    private static Solid SignBoardAndFeet()
    {
        var board = Box(Width + 0.04f, 0.96f, 0.56f, 0.18f).Painted(White.Darker(0.14f), White, glow: 0.45f);
        var foot = Box(0.56f, 0.42f, 0.8f, 0.14f).Painted(White, glow: 0.2f);
        var sill = Box(Width - 0.8f, 0.1f, 0.3f, 0.04f).Painted(White, glow: 0.8f);
        return board.At(0, SignHeight, 0) + foot.At(PostX - 0.06f, 0.21f, 0).OnBothSides() + sill.At(0, 0.05f, 0);
    }

    private static Solid Grille() =>
        Cylinder(0.1f, PaneTop, 6).Painted(Slate).Row(6, 0.6f, 0, 0).At(0, PaneTop / 2, 0.12f)
        + Box(Width - 0.5f, 0.62f, 0.24f).Painted(Slate).At(0, 0.4f, 0);

    private static Solid Padlock()
    {
        var body = Box(1.1f, 0.8f, 0.4f, 0.14f).Painted(Gold.Darker(0.1f), Gold.Lighter(0.2f), glow: 0.3f);
        var shackle = Ring(0.33f, 0.1f, 12).Painted(Silver).Forward().At(0, 0.36f, 0);
        var keyhole = Cylinder(0.13f, 0.1f, 8).Forward() + Box(0.11f, 0.28f, 0.1f, 0.02f).At(0, -0.16f, 0);
        return body + shackle + keyhole.Painted(Navy).At(0, 0.08f, -0.19f);
    }

    private static Solid Buzzer() =>
        Cylinder(0.46f, 0.16f).Painted(Slate).At(0, 0.06f, 0) + Cylinder(0.34f, 0.3f).Painted(Gold, glow: 0.4f).At(0, 0.2f, 0);

    private static Solid Hand()
    {
        var palm = Ball(0.46f, 10).Scaled(1.05f, 0.95f, 0.7f).At(0.22f, 1.15f, 0);
        // The limb's round end has its centre at y = 0.17 and a radius of 0.17, which brings the
        // fingertip to 0. The palm is shifted to x = 0.22 so that this finger, at its edge, stays
        // over the origin.
        var forefinger = Limb(new(0, 0.17f, 0), new(0, 0.9f, 0), 0.17f, 8);
        var curled = Limb(new(0, 0.72f, -0.1f), new(0, 1, -0.12f), 0.15f, 8).Row(2, 0.27f, 0.04f, 0).At(0.42f, 0, 0);
        var thumb = Limb(new(-0.08f, 1.25f, 0), new(-0.38f, 0.95f, -0.08f), 0.15f, 8);
        var cuff = Cylinder(0.38f, 0.26f, 10).Painted(Blue).At(0.22f, 1.62f, 0);
        return (palm + forefinger + curled + thumb).Painted(Color.Hex(0xFFC46B), glow: 0.25f) + cuff;
    }
}
