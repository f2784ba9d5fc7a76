using Content.Models.Kit;
using static Content.Models.Kit.Solids;
using static Content.Models.Paint;

namespace Content.Models;

/// <summary>What flies: the five eras' bullets, pointing along z, and the machines' number bullet. There are many at once, so they are plain.</summary>
internal static class BulletModels
{
    /// <summary>Pebble, arrowhead, cannonball, rocket, plasma bolt; each with the colour of its trail.</summary>
    public static (Mesh Mesh, Color Trail)[] Eras { get; } =
    [
        (Ball(0.4f, 6).Painted(Color.Hex(0x77706E), Color.Hex(0xB9AFA6)).Rough(0.07f).ToMesh(), Color.Hex(0xFFD98A)),
        ((Extrude(0.22f, 0.08f, (0, 0.7f), (-0.46f, -0.25f), (0, -0.05f), (0.46f, -0.25f)).Painted(Color.Hex(0x19B8C9))
            + Lathe(5, (0, -0.75f), (0.09f, -0.75f), (0.09f, 0)).Painted(Wood)).Forward().Scaled(1.15f).ToMesh(), Cyan),
        ((Ball(0.44f, 8).Painted(Slate.Darker(0.3f)) + Cone(0.2f, 0.35f, 6).Painted(Gold, glow: 1).At(0, 0.36f, 0))
            .Turned(-50, 0, 0).ToMesh(), Orange),
        ((Lathe(7, (0, -0.45f), (0.24f, -0.45f), (0.3f, 0.3f)).Painted(White) + Lathe(7, (0.3f, 0.3f), (0.2f, 0.6f), (0, 0.82f)).Painted(Red)
            + Cone(0.56f, 0.75f, 4).Painted(Red).Turned(0, 45, 0).Scaled(1, 1, 0.14f).At(0, -0.5f, 0).Turned(0, 45, 0).OnBothSides()
            + Cone(0.2f, 0.6f, 5).Painted(Gold, glow: 1).Turned(180, 0, 0).At(0, -0.45f, 0)).Forward().Scaled(1.25f).ToMesh(), Color.Hex(0xFF6A3D)),
        (Lathe(8, (0, -0.95f), (0.3f, -0.1f), (0.42f, 0.3f), (0.28f, 0.62f), (0, 0.75f)).Painted(Pink, Violet, glow: 1).Forward().Scaled(1.2f).ToMesh(),
            Color.Hex(0x2ED9FF)),
    ];

    /// <summary>A thick coin that faces along z.</summary>
    public static Mesh Number { get; } =
        (Cylinder(0.66f, 0.26f, 16).Painted(Violet, glow: 0.6f) + Ring(0.68f, 0.11f).Painted(Gold, glow: 0.5f)).Forward().ToMesh();
}
