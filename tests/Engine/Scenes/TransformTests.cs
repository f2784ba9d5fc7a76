/*
 * Checks the geometry of Transform on scene objects made directly, without a test world: the order
 * in which angles apply, the way back from a rotation to angles, and how a child's place follows
 * from its ancestors.
 */
using CsCheck;

namespace Tests.Engine.Scenes;

public sealed class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 90, 90, 0, -1, 0, 0, 0, 1)]
    [InlineData(0, 90, 90, 1, 0, 0, 0, 0, 1)]
    public void Angles_turn_about_z_then_x_then_y(int x, int y, int z, int fx, int fy, int fz, int ux, int uy, int uz)
    {
        var transform = new SceneObject("A").Transform;

        transform.Euler = new Vector3(x, y, z);

        Close.Equal(new Vector3(fx, fy, fz), transform.Forward);
        Close.Equal(new Vector3(ux, uy, uz), transform.Up);
    }

    [Fact]
    public void Angles_that_are_read_back_give_the_same_rotation()
    {
        var angle = Gen.Int[-24, 24].Select(steps => steps * 15f);
        // A quaternion and its negative are the same rotation, hence the absolute value. The
        // angles read back may differ from those put in.
        Gen.Select(angle, angle, angle, Rotations.FromEuler).Sample(rotation =>
            MathF.Abs(Quaternion.Dot(rotation, Rotations.FromEuler(Rotations.ToEuler(rotation)))) > 0.9999f);
    }

    [Fact]
    public void A_child_follows_every_ancestor_and_keeps_its_place_in_the_world_when_it_leaves()
    {
        var root = new SceneObject("Root").Transform;
        var leaf = root.SceneObject.AddChild("Arm").AddChild("Hand").Transform;
        leaf.LocalPosition = Vector3.UnitZ;
        Close.Equal(Vector3.UnitZ, leaf.Position);

        (root.Position, root.Euler, root.LocalScale) = (new Vector3(0, 5, 0), new Vector3(0, 90, 0), new Vector3(2));
        // The leaf's local (0, 0, 1) is scaled to (0, 0, 2), turned about y to (2, 0, 0) and
        // raised by 5.
        Close.Equal(new Vector3(2, 5, 0), leaf.Position);
        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));

        leaf.SetParent(null);
        Close.Equal(new Vector3(2, 5, 0), leaf.LocalPosition);
        Close.Equal(Vector3.UnitX, leaf.Forward);
        Close.Equal(new Vector3(2), leaf.LocalScale);
    }
}
