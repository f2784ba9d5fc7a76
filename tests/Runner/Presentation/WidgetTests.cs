/*
 * Tests small, unrelated widgets: a pooled floating label, a marker on a bar, a shine on a
 * material, a timed deactivator, a billboard and a guard against a second event system. Most build
 * a tiny world, let a measured time pass and compare positions or flags just before and just after
 * a change is due. Several run their steps twice to show that nothing is left over from the first
 * use.
 */
using Core.Miscellaneous;
using Core.Presentation.Widgets;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

public sealed class WidgetTests
{
    /// <summary>
    /// Both kinds end 0.5 units along the given direction. After 0.25 seconds Move has covered
    /// three quarters of it (0.375) and slows down, while Jump is exactly halfway (0.25) and 3
    /// units up.
    /// </summary>
    [Theory]
    [InlineData(LabelWorldAnimationType.Move, 0.375f, 0)]
    [InlineData(LabelWorldAnimationType.Jump, 0.25f, 3)]
    public void A_floating_label_flies_fades_and_comes_back_fresh(LabelWorldAnimationType kind, float halfWay, float height)
    {
        var template = new SceneObject("Floating label");
        template.Add(new LabelWorldAnimation { label = template.Text(), prefix = "x", suffix = "!", worldAnimationType = kind });
        using var test = TestWorld.With(scene =>
            scene.Container.Pool<LabelWorldAnimationPool, LabelWorldAnimation>(template, 1, scene.Add("Labels").Transform));
        var pool = test.Resolve<LabelWorldAnimationPool>();

        // The pool holds a single label, so the second round needs it to come back with its full
        // opacity and its start position restored.
        for (int use = 0; use < 2; use++)
        {
            var floating = pool.Spawn();
            floating.Transform.Position = new Vector3(0, 0, 10);
            floating.SetText("5", Vector3.UnitX);
            test.RunFor(0.2f);
            Assert.Equal(("x5!", 1), (floating.label.Text, floating.label.Color.A));

            test.RunFor(0.05f);
            AssertNear(new Vector3(halfWay, height, 10), floating.label.Transform.Position);

            test.RunFor(0.5f);
            AssertNear(new Vector3(0.5f, 0, 10), floating.label.Transform.Position);
            // At 0.75 seconds the label is nearly invisible but still in use; by 0.8 it must be
            // back in the pool.
            Assert.InRange(floating.label.Color.A, 0.001f, 0.1f);
            Assert.Equal(0, pool.IdleCount);

            test.RunFor(0.05f);
            Assert.Equal(1, pool.IdleCount);
        }
    }

    [Fact]
    public void A_marker_rides_on_the_edge_of_a_bar()
    {
        var (slider, marker) = (new Slider(), new FillImagePosition { customMinMax = new MinMax(-10, 10) });
        using var test = With(screen =>
        {
            // The slider's fill and the marker's target are the same picture, which is how changes
            // to the slider reach the marker.
            slider._foreground = marker.targetImage = screen.Picture();
            screen.Add(slider);
            screen.Box(y: 30).Add(marker);
        });

        slider.SetMax(4);
        // A maximum of zero must still leave the marker at a finite place, here 50.
        slider.SetMax(0);
        test.Tick();
        Assert.Equal(new Vector2(50, 0), marker.Get<UiRect>().AnchoredPosition);

        marker.useCustomMinMax = true;
        slider.SetMax(4);
        // 6 of 4 would be a fill of 1.5 and put the marker at -10 + 1.5 * 20 = 20. It stops at 10,
        // the upper end of the custom range.
        slider.SetCurrent(6);
        test.Tick();
        Assert.Equal(new Vector2(10, 0), marker.Get<UiRect>().AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shine_waits_sweeps_rests_and_repeats_and_leaves_the_material_clean(bool onRequest)
    {
        var (material, shine) = (new Material(), new SpriteShineEffect { _triggerManually = onRequest });
        using var test = With(screen => screen.Box().Add(new Image { Material = material }).SceneObject.Add(shine));
        float LocationAfter(float seconds)
        {
            test.RunFor(seconds);
            return MathF.Round(material.GetNumber(Material.ShineLocation), 2);
        }

        if (onRequest)
        {
            Assert.Equal(0, LocationAfter(2));
            shine.StartEffect();
        }

        // Added up, the readings are taken at 0.45, 1.15, 1.8, 4.25, 4.35 and 5.45 seconds. The
        // shine waits, sweeps to 1, rests there, then drops to 0 and reaches 0.75 again 4.3
        // seconds after the first time.
        float[] waits = [0.45f, 0.7f, 0.65f, 2.45f, 0.1f, 1.1f];
        // LocationAfter moves time forward, so ToList makes sure that the waits run once and in
        // order.
        Assert.Equal([0, 0.75f, 1, 1, 0, 0.75f], waits.Select(LocationAfter).ToList());

        // The material outlives the effect, so destroying the effect mid-sweep must return the
        // location from 0.75 to 0.
        shine.SceneObject.DestroyNow();
        Assert.Equal(0, LocationAfter(0.2f));
    }

    [Fact]
    public void A_deactivator_counts_game_time_afresh_each_time_it_is_switched_on()
    {
        using var test = TestWorld.With(scene => scene.Add("Sign").Add<Deactivator>());
        var sign = test.Find<Deactivator>().SceneObject;
        // At half speed 5.9 seconds are 2.95 of game time and 6.1 are 3.05, so the sign goes off
        // at about 3 game seconds. The second round fails if the count carries on from the first.
        Clock.Scale = 0.5f;

        for (int use = 0; use < 2; use++)
        {
            sign.SetActive(true);
            test.RunFor(5.9f);
            Assert.True(sign.IsActive);
            test.RunFor(0.2f);
            Assert.False(sign.IsActive);
        }
    }

    /// <summary>
    /// The sign must match the camera's forward direction, pitch included, and not turn towards its
    /// position. A level right axis shows that the camera's roll of 20 degrees is dropped.
    /// </summary>
    [Fact]
    public void A_billboard_faces_the_way_the_camera_looks_and_stays_upright()
    {
        using var test = TestWorld.With(scene =>
        {
            scene.Add("Camera").Add<Camera>().Transform.Euler = new Vector3(30, 70, 20);
            scene.Add("Sign").Add<BasicBillboard>().Transform.Position = new Vector3(5, 0, 9);
        });

        test.Tick();

        var sign = test.Find<BasicBillboard>().Transform;
        AssertNear(Camera.Main!.Transform.Forward, sign.Forward);
        Assert.Equal(0, sign.Right.Y, 0.001f);
    }

    /// <summary>
    /// The order in which the two components join an object must not matter. It is the second
    /// EventSystem component that is disabled, not its object.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_event_systems_only_the_first_stays_on(bool checkerComesFirst)
    {
        using var test = TestWorld.With(scene =>
        {
            for (int i = 0; i < 2; i++)
            {
                var holder = scene.Add("Events");
                Component[] parts = [new EventSystem(), new EventSystemChecker()];
                holder.Add(parts[checkerComesFirst ? 1 : 0]);
                holder.Add(parts[checkerComesFirst ? 0 : 1]);
            }
        });

        Assert.Equal([true, false], test.Scene.FindAll<EventSystem>().Select(system => system.Enabled));
    }
}
