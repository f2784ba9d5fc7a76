/*
 * Exercises the helpers for transforms, materials, cameras, tweens, buttons and screen size on
 * real scene objects in a test world. Time moves only when a test calls Tick or RunFor, so the
 * state halfway through a tween can be checked exactly. Several tests use Tree, a root with two
 * branches of two levels, as their subject. Each test case has its own world, which is disposed
 * after it.
 */
using Core.Foundation.Extensions;
using Core.Utilities;

namespace Tests.Runner.Foundation;

public sealed class SceneExtensionTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_axis_is_the_parents_unless_the_world_is_asked_for()
    {
        var parent = SceneObject.Create("Turned right");
        parent.Transform.Euler = new Vector3(0, 90, 0);
        var child = parent.AddChild("Child").Transform;

        // The parent's Z axis points along the world's +X after the quarter turn, so the local
        // step of 2 lands in X. The world step then sets Z to 5 and must leave that X alone.
        child.AddPositionZ(2);
        child.SetPositionZ(5, isLocal: false);

        Assert.Equal(0, child.Position.Distance(new Vector3(2, 0, 5)), 1e-4);
    }

    [Fact]
    public void Copying_a_pose_skips_only_the_branch_that_differs()
    {
        var (model, twin) = (Tree(), Tree());
        // The extra child makes branch A differ from the model, while B still matches.
        twin.Descendant("A").SceneObject.AddChild("Extra");
        var body = twin.Descendant("B/B1").SceneObject.Add<RigidBody>();
        foreach (var limb in model.GetAllChildren())
            limb.LocalPosition = Vector3.One;

        model.CopyTo(twin, Vector3.UnitY);

        // Positions add up down the tree. A itself is posed, but its children stay at their local
        // zero and share its X of 1; B1 is posed too and stands at 1 + 1 = 2.
        Assert.Equal(
            [("A", 1f), ("B", 1f), ("A1", 1f), ("Extra", 1f), ("B1", 2f)],
            twin.GetAllChildren().Select(limb => (limb.SceneObject.Name, limb.Position.X)));
        Assert.Equal(Vector3.UnitY, body.Velocity);
        Assert.Equal(LogLevel.Warning, Assert.Single(_test.Logged).Level);
    }

    /// <summary>
    /// Only the two direct children are counted. Without the flag they stay attached until the next
    /// tick.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Children_go_at_once_or_with_the_tick(bool immediately, int leftAtFirst)
    {
        var tree = Tree();

        tree.SceneObject.DestroyChildren(immediately);
        Assert.Equal(leftAtFirst, tree.ChildCount);

        _test.Tick();
        Assert.Equal(0, tree.ChildCount);
    }

    [Fact]
    public void Changing_a_material_slot_leaves_other_renderers_alone()
    {
        Material[] authored = [new(), new()];
        var (first, second, paint) = (authored[0], authored[1], new Material());
        // This renderer holds the authored array itself; the next one gets an array of its own
        // with the same materials in it.
        var sharing = SceneObject.Create("Gate").Add(new MeshRenderer { SharedMaterials = authored });
        var owning = SceneObject.Create("Road").Add(new MeshRenderer { SharedMaterials = [.. authored] });

        // The slot must be changed in a new array: writing into the present one would repaint
        // whatever else holds it.
        sharing.SetSharedMaterial(paint, index: 1);
        owning.SetMaterial(paint);

        Assert.Equal([first, second], authored);
        Assert.Equal([first, paint], sharing.SharedMaterials);
        Assert.Same(paint, owning.SharedMaterials[0]);
        // SetMaterial gives the renderer its own instances, so even the slot that was not asked
        // for no longer holds the shared material.
        Assert.NotSame(second, owning.SharedMaterials[1]);

        // A count of 0 still leaves one slot.
        sharing.SetMaterialCount(0);
        Assert.Equal([first], sharing.SharedMaterials);
    }

    [Fact]
    public void Setting_a_material_slot_leaves_renderers_that_share_the_array_alone()
    {
        Material[] authored = [new(), new()];
        var (first, second, paint) = (authored[0], authored[1], new Material());
        var road = SceneObject.Create("Road").Add(new MeshRenderer { SharedMaterials = authored });
        var verge = SceneObject.Create("Verge").Add(new MeshRenderer { SharedMaterials = authored });
        // Spawned before the change, so that the copy starts with the same materials as the road
        // and would show any leak.
        var copy = road.SceneObject.Spawn().Get<MeshRenderer>();

        road.SetMaterial(paint, index: 1);

        Assert.All([authored, verge.SharedMaterials, copy.SharedMaterials], left => Assert.Equal([first, second], left));
        Assert.Same(paint, road.SharedMaterials[1]);
        Assert.NotSame(first, road.SharedMaterials[0]);
    }

    [Fact]
    public void A_point_off_the_screen_is_put_on_the_edge_of_the_view()
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(1, 2, 3);

        // The point is given on a view of 100 by 100. 25 is a quarter of the width, 270 of 1080
        // pixels; 500 is beyond the top and is cut to 100, which is 1920. The depth of 10 is kept.
        var point = camera.ScreenToWordPosition(new Vector3(25, 500, 10), new Vector2(100, 100));

        Assert.Equal(0, camera.WorldToScreen(point).Distance(new Vector3(270, 1920, 10)), 0.01);
    }

    [Fact]
    public void A_damped_turn_takes_the_short_way_and_arrives()
    {
        // A negated quaternion is the same rotation, but its components lie on the far side from
        // the identity. Damping them without first flipping the sign would turn the long way
        // round.
        var (rotation, speed, goal) = (Quaternion.Identity, Quaternion.Zero, -Rotations.FromEuler(0, 90, 0));

        for (int frame = 0; frame < 120; frame++)
        {
            _test.Tick();
            rotation = rotation.SmoothDamp(goal, ref speed, time: 0.2f);
            // Checked in every frame, because a detour or an overshoot could not be seen in the
            // final angle.
            Assert.InRange(Rotations.ToEuler(rotation).Y, 0, 90.01f);
        }

        Assert.Equal(90, Rotations.ToEuler(rotation).Y, 0.1);
    }

    [Fact]
    public void Following_tweens_land_on_a_target_that_moves()
    {
        var (jumper, walker, goal) = (Tree(), Tree(), Tree());
        jumper.DoJumpTransform(goal, jumpPower: 3, duration: 1);
        walker.DoMoveTransformOffset(goal, Vector3.UnitZ, duration: 1, useLocalOffset: true);
        walker.DoRotateTransform(goal, duration: 1);

        // The goal moves after the tweens have begun, so a target read only at the start would
        // leave them at the origin.
        goal.Position = new Vector3(10, 0, 0);
        _test.RunFor(0.5f);
        // Halfway, the jumper has covered half of the 10 and is at the top of its jump.
        Assert.Equal(0, jumper.Position.Distance(new Vector3(5, 3, 0)), 1e-3);

        (goal.Position, goal.Euler) = (new Vector3(20, 0, 0), new Vector3(0, 90, 0));
        _test.RunFor(0.5f);
        Assert.Equal(goal.Position, jumper.Position);
        // The offset turns with the goal: one unit along its Z is now one along the world's X,
        // hence 20 + 1.
        Assert.Equal(0, walker.Position.Distance(new Vector3(21, 0, 0)), 1e-3);
        Assert.Equal(90, walker.Euler.Y, 0.01);
    }

    [Fact]
    public void A_punch_replaces_only_the_punch_on_the_same_thing()
    {
        var (hand, other) = (Tree(), Tree());
        float number = 0;
        var first = hand.DoPunchScaleCustom(new Vector3(2), Vector3.One, duration: 1);
        other.DoPunchScaleCustom(new Vector3(2), Vector3.One, duration: 1);
        // The value runs to its peak of 10 in the first half of the duration and to its end of 4
        // in the second.
        0f.DoPunchValue(10, 4, duration: 1, "score", value => number = value);
        _test.RunFor(0.5f);
        Assert.Equal(10, number, 1e-3);

        hand.DoPunchScaleCustom(new Vector3(3), new Vector3(0.5f), duration: 1);
        Assert.False(first.IsPlaying);
        // The new punch starts from the scale the old one had reached, without a jump back.
        Assert.Equal(2, hand.LocalScale.X, 1e-3);

        _test.RunFor(1);
        // The other object's punch and the number were not cut short and reach their own ends.
        Assert.Equal((0.5f, 1f, 4f), (hand.LocalScale.X, other.LocalScale.X, number));
    }

    [Fact]
    public void A_button_fades_by_its_group_if_it_has_one_and_else_by_its_image()
    {
        var button = SceneObject.Create("Button").Add<Button>();
        // With neither a group nor an image there is nothing to fade, and the answer is null.
        Assert.Null(button.ButtonFadeTween(0, 1));

        var image = button.SceneObject.Add<Image>();
        button.SetAlpha(0.5f);
        // Added after SetAlpha, so the image keeps its 0.5 and the fade has to choose the group.
        var group = button.SceneObject.Add<CanvasGroup>();
        button.ButtonFadeTween(0, 1);
        _test.RunFor(1);

        Assert.Equal((0.5f, 0f), (image.Color.A, group.Alpha));
    }

    /// <summary>
    /// The chosen side becomes 720 and the other follows, cut to whole pixels: 2532 * 720 / 1170 =
    /// 1558.15 gives 1558, and 1440 * 720 / 3120 = 332.3 gives 332.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1080, 2400, 720, 1600)]
    [InlineData(true, true, 1170, 2532, 720, 1558)]
    [InlineData(true, false, 1440, 3120, 332, 720)]
    [InlineData(false, true, 1080, 2400, 1080, 2400)]
    public void The_resizer_keeps_the_screens_proportions(
        bool isOn, bool byWidth, int width, int height, int newWidth, int newHeight)
    {
        // The size must be set first, since adding the component is enough to resize the screen.
        Screen.RequestResolution(width, height);

        SceneObject.Create("Resizer").Add(new ResolutionResizer { ResizeOnAndroid = isOn, ShouldUseWidth = byWidth });

        Assert.Equal((newWidth, newHeight), (Screen.Width, Screen.Height));
    }

    /// <summary>
    /// AddChild returns the new child, so each chain goes one level deeper and yields paths such as
    /// B/B1.
    /// </summary>
    private static Transform Tree()
    {
        var root = SceneObject.Create("Root");
        root.AddChild("A").AddChild("A1");
        root.AddChild("B").AddChild("B1");
        return root.Transform;
    }
}
