/*
 * Drives the forward runner, the swerve steering and the following camera in a small scene.
 * OnTheRoad builds and wires the scene; a test then triggers game states, moves the pointer and
 * lets time run. Sideways motion is on the Body child and forward motion on the runner itself, so
 * the two are checked separately.
 */
using Core.Interaction.InputModules;
using Core.Interaction.Swerve;
using Core.Services.Events;
using Core.Services.Flow;
using Core.Services.Panels;
using Core.Services.Transition;
using Game.Movers;
using Tests.Runner.Interaction;

namespace Tests.Runner.Game;

public sealed class MoverTests
{
    private const float Tolerance = 0.01f;

    [Fact]
    public void Runners_and_their_camera_move_only_during_play()
    {
        using var test = OnTheRoad();

        // Only the 2 seconds between Play and Finish count: 10 units, or 5 a second, for the
        // pacer, and 3 + 10 = 13 for the player, who starts at 3.
        test.RunFor(1);
        test.Events.TriggerGameStateChange(GameState.Play);
        test.RunFor(2);
        test.Events.TriggerGameStateChange(GameState.Finish);
        test.RunFor(1);

        Assert.Equal(10, test.Find<ForwardMovement>().Transform.Position.Z, Tolerance);
        Assert.Equal(13, test.Find<Player>().Transform.Position.Z, Tolerance);
        Assert.Equal(test.Find<Player>().Transform.Position, test.Find<CameraPlayerFollower>().Transform.Position);
    }

    [Fact]
    public void Each_swerve_goes_on_from_where_the_last_one_ended_and_stays_in_the_band()
    {
        using var test = OnTheRoad();
        var body = test.Find<Player>().container.Transform;
        test.Tick();
        test.Events.TriggerGameStateChange(GameState.Play);

        // A screen width is worth 8 units and the band ends at 4 on either side: 1; then 1 + 4 =
        // 5, held at 4; then 4 - 2 = 2, counted from the held value; then 2 - 8 = -6, held at -4.
        foreach (var (shareOfScreen, x) in ((float, float)[])[(0.125f, 1), (0.5f, 4), (-0.25f, 2), (-1, -4)])
        {
            test.Press(Vector2.Zero);
            test.MovePointer(new Vector2(shareOfScreen * Screen.Width, 0));
            test.RunFor(0.3f);
            Assert.Equal(x, body.LocalPosition.X, Tolerance);

            // Letting go must not jolt the body, not even for one tick.
            test.Release();
            Assert.Equal(x, body.LocalPosition.X, Tolerance);
        }
    }

    private static ServicesWorld OnTheRoad() => ServicesWorld.With(
        scene =>
        {
            var runner = scene.Add("Runner");
            runner.Transform.Position = new Vector3(0, 0, 3);
            var player = runner.Add(new Player { container = runner.AddChild("Body").Add<RigidBody>() });
            var swerve = runner.Add<SwerveInputDistance>();
            runner.Add<PlayerMovementSwerve>();

            var camera = scene.Add("Camera");
            camera.Add(new CameraPlayerFollower { positionConstraint = camera.Add<PositionConstraint>() });
            scene.Add("Pacer").Add<ForwardMovement>();

            var flow = scene.Add("Flow");
            var mask = flow.AddGraphic<Image>();
            scene.Install(new InlineInstaller(container =>
            {
                container.Instance(player);
                container.Instance<SwerveInput>(swerve);
                container.Instance<IGameManager>(flow.Add<PlainLevel>());
                container.Instance(flow.Add<PanelController>());
                container.Instance(
                    flow.Add(new TransitionImageController { mask = mask.Area, maskImage = mask, fadeInside = mask }));
            }));
        },
        Props.Steering(new LockedTouchInputModule { Sensitivity = 1 }));

    /// <summary>
    /// Can stay empty because the interface demands nothing that a class must write out itself.
    /// </summary>
    private sealed class PlainLevel : IGameManager;
}
