/*
 * Checks the conversion between world and screen points and the way virtual cameras steer the main
 * camera. Tests add shots with AddShot, move the runner that the shots follow, and read the
 * position of Eye after ticking. Results depend on the number of ticks, since damping and blends
 * take time.
 */
namespace Tests.Engine.Cameras;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With(scene => scene.Add("Camera").Add<Camera>());
    /// <summary>
    /// Fields are initialised in the order written, so the world exists before the runner is
    /// created.
    /// </summary>
    private readonly Transform _runner = SceneObject.Create("Runner").Transform;

    private static Camera Eye => Camera.Main!;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_screen_has_its_origin_at_the_lower_left_and_points_convert_both_ways()
    {
        Eye.FieldOfView = 90;
        (Eye.Transform.Position, Eye.Transform.Euler) = (new Vector3(0, 1, 0), new Vector3(0, 90, 0));

        // With a view of 90 degrees, half the picture's height at distance 10 is 10, so a point 10
        // above the camera lies on the top edge.
        Close.Equal(new Vector3(540, 1920, 10), Eye.WorldToScreen(new Vector3(10, 11, 0)), within: 0.01f);
        // Half the width is 10 * 1080 / 1920 = 5.625. For a camera looking along x, left is
        // towards positive z.
        Close.Equal(new Vector3(10, -9, 5.625f), Eye.ScreenToWorld(new Vector3(0, 0, 10)));
    }

    [Fact]
    public void The_first_shot_is_cut_to_keeps_its_subject_in_the_middle_and_catches_up_in_its_damping_time()
    {
        AddShot(new()
        {
            Follow = _runner,
            LookAt = _runner,
            Offset = new(0, 5, -8),
            Damping = new(0.5f, 0, 0),
            FieldOfView = 40
        });
        _test.Tick();
        Close.Equal(new Vector3(0, 5, -8), Eye.Transform.Position);
        Close.Equal(new Vector3(Screen.Size / 2, 0), Eye.WorldToScreen(_runner.Position) with { Z = 0 }, within: 0.1f);
        Assert.Equal(40, Eye.FieldOfView);

        _runner.Position = new Vector3(10, 0, 20);
        _test.RunFor(0.5f);
        // After the damping time x has covered 99 percent of its 10 units. The undamped z is
        // already at 20 - 8 = 12.
        Close.Equal(new Vector3(9.9f, 5, 12), Eye.Transform.Position);
    }

    [Fact]
    public void A_blend_travels_with_the_subject_and_turns_back_without_a_jump()
    {
        AddShot(new() { Follow = _runner });
        _test.Tick();

        var high = AddShot(new() { Follow = _runner, Offset = new(0, 10, 0) });
        RunAlong(ticks: 30);
        // Half of the blend gives half of the height, while z keeps up with the runner exactly.
        Close.Equal(new Vector3(0, 5, 30), Eye.Transform.Position);

        high.Enabled = false;
        RunAlong(ticks: 1);
        // The way back has to start from the height reached, near 5, not from the 10 of the shot
        // that was left.
        Close.Equal(new Vector3(0, 5, 31), Eye.Transform.Position, within: 0.01f);
        RunAlong(ticks: 60);
        Close.Equal(_runner.Position, Eye.Transform.Position);
    }

    [Fact]
    public void A_shake_moves_the_picture_and_leaves_no_trace()
    {
        var shake = AddShot(new() { Follow = _runner }).SceneObject.Add<CameraShake>();

        shake.Shake(0.5f, endless: false, unscaled: false);
        _test.Tick();
        // The runner stands at the origin, so the whole distance is the shake's.
        Assert.InRange(Eye.Transform.Position.Length(), 0.05f, 0.5f);

        _test.RunFor(0.5f);
        Assert.Equal(Vector3.Zero, Eye.Transform.Position);
    }

    private static VirtualCamera AddShot(VirtualCamera shot) => SceneObject.Create("Shot").Add(shot);

    private void RunAlong(int ticks)
    {
        for (int i = 0; i < ticks; i++)
        {
            // The runner moves before the tick, so its z equals the number of ticks run.
            _runner.Position += Vector3.UnitZ;
            _test.Tick();
        }
    }
}
