/*
 * Checks where the physical camera ends up as the controller switches between virtual cameras and
 * as components shake, limit or lock them. The constructor starts a world with a menu and a
 * gameplay camera and gives the controller a character to film. Tests then move the character or
 * raise game states, let time run, and compare the eye with the character's position plus the
 * offset of the active shot. BuildCameras maps only Standby and Play to a camera, and the phase
 * test depends on that.
 */
using Core.Miscellaneous;
using Core.Presentation.Filming;
using Core.Services.Events;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

public sealed class CameraControllerTests : IDisposable
{
    private static readonly Vector3 MenuOffset = new(0, 1, -3);
    private static readonly Vector3 PlayOffset = new(0, 6, -10);

    private readonly ServicesWorld _test = ServicesWorld.With(BuildCameras);
    private readonly CameraController _cameras;
    /// <summary>
    /// Field initialisers run from top to bottom, so the world in _test is up before the character
    /// is created. It stands at the origin until a test moves it, which is why some tests expect
    /// the bare MenuOffset.
    /// </summary>
    private readonly Transform _character = SceneObject.Create("Character").Transform;

    public CameraControllerTests()
    {
        _cameras = _test.Find<CameraController>();
        _cameras.SetCameras(_character);
    }

    private Vector3 Eye => _cameras.GetPhysicalCamera().Transform.Position;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_shot_follows_the_phases_that_have_one_until_the_scene_ends()
    {
        _character.Position = new Vector3(2, 0, 30);
        _test.Tick();
        AssertNear(_character.Position + MenuOffset, Eye);

        _test.Events.TriggerGameStateChange(GameState.Play);
        // MidScene has no row in the state map, so the gameplay shot chosen by Play must stay.
        _test.Events.TriggerGameStateChange(GameState.MidScene);
        // The change of shot takes time, and 1.1 seconds is enough for the eye to arrive.
        _test.RunFor(1.1f);
        AssertNear(_character.Position + PlayOffset, Eye);
        // The camera looks back along its offset at the character: (0, 6, -10) turned round and
        // normalised is about (0, -0.51, 0.86).
        AssertNear(Vector3.Normalize(-PlayOffset), Camera.Main!.Transform.Forward);

        _test.World.Scenes.Load("Level");
        _test.Tick();
        // Standby is mapped to the menu camera, so finding the gameplay camera still active shows
        // that the controller stopped reacting once another scene was loaded.
        _test.Events.TriggerGameStateChange(GameState.Standby);
        Assert.Same(_cameras.GetVirtualCamera(CameraType.Gameplay), _cameras.GetActiveCamera());
    }

    [Fact]
    public void Only_a_camera_that_can_shake_does_and_it_settles_again()
    {
        // The active camera has no CameraShake component yet, so the call must leave the eye where
        // it is.
        _cameras.Shake(0.5f, infinite: false, useUnscaledTime: false);
        _test.Tick();
        AssertNear(MenuOffset, Eye);

        _cameras.GetActiveCamera()!.SceneObject.Add<CameraShake>();
        _cameras.Shake(0.5f, amplitude: 2, frequency: 10, infinite: false, useUnscaledTime: false);
        _test.Tick();
        // The range is wide because the offset varies during a shake; its lower bound of 1 only
        // makes sure that the eye has clearly moved.
        Assert.InRange(Vector3.Distance(MenuOffset, Eye), 1, 3);

        // Together with the tick above, this outlasts the shake's half second, so the eye must be
        // back on its offset.
        _test.RunFor(0.5f);
        AssertNear(MenuOffset, Eye);
    }

    /// <summary>
    /// The range is -3 to 3. A character at 0.5 is followed exactly, while 4 stops the eye at 3 and
    /// -5 stops it at -3. Damping rises with the character's distance on either side: 1.5, 4 and 5
    /// for these rows.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1.5f)]
    [InlineData(4, 3, 4)]
    [InlineData(-5, -3, 5)]
    public void A_limited_axis_stays_in_its_range_and_damps_more_further_out(float characterX, float eyeX, float damping)
    {
        var camera = _cameras.GetActiveCamera()!;
        camera.SceneObject.Add(new LimitCameraAxis { useX = true, xRange = new MinMax(-3, 3) });

        _character.Position = new Vector3(characterX, 0, 40);
        // Damping makes the eye lag behind, so it gets ten seconds to settle before the exact
        // position is compared. Z ends at 40 - 3 = 37.
        _test.RunFor(10);

        AssertNear(new Vector3(eyeX, 1, 37), Eye);
        Assert.Equal(new Vector3(damping, 0, 0), camera.Damping);
    }

    [Fact]
    public void A_camera_that_follows_nobody_yet_is_limited_all_the_same()
    {
        var camera = _cameras.GetActiveCamera()!;
        camera.Follow = null;
        camera.SceneObject.Add(new LimitCameraAxis { useY = true, yRange = new MinMax(2, 3) });

        _test.Tick();

        // With nobody to follow, the limit still applies and the eye sits on the lower bound of
        // the range.
        Assert.Equal(2, Eye.Y);
    }

    [Theory]
    [InlineData(LockCameraAxis.LockType.Constant, 7)]
    [InlineData(LockCameraAxis.LockType.Transform, 12)]
    public void A_locked_axis_ignores_the_character(LockCameraAxis.LockType source, float height)
    {
        var rail = SceneObject.Create("Rail").Transform;
        // The single argument fills all three components, so the rail is at 12 on each axis, as
        // the constant position below is at 7. X and Z staying at 2 and 30 - 3 = 27 proves that
        // only Y is locked.
        rail.Position = new Vector3(12);
        _cameras.GetActiveCamera()!.SceneObject.Add(
            new LockCameraAxis { lockType = source, lockY = true, position = new Vector3(7), targetTransform = rail });

        _character.Position = new Vector3(2, 50, 30);
        _test.Tick();

        AssertNear(new Vector3(2, height, 27), Eye);
    }

    private static void BuildCameras(Scene scene)
    {
        // Only the menu camera starts active, so it gives the first shot before any game state is
        // raised.
        CameraTypePair Shot(CameraType type, Vector3 offset)
        {
            var camera = scene.Add(type.ToString()).Add(new VirtualCamera { Offset = offset });
            camera.SceneObject.SetActive(type == CameraType.MainMenu);
            return new CameraTypePair { type = type, camera = camera };
        }

        // The initialiser is evaluated in full before Add receives the controller, so the cameras
        // are in the scene and the lists are filled when it joins.
        scene.Add("Cameras").Add(new CameraController
        {
            _physicalCamera = scene.Add("Camera").Add<Camera>(),
            _virtualCameras = [Shot(CameraType.MainMenu, MenuOffset), Shot(CameraType.Gameplay, PlayOffset)],
            _stateMap =
            [
                new() { state = GameState.Standby, type = CameraType.MainMenu },
                new() { state = GameState.Play, type = CameraType.Gameplay },
            ],
        });
    }
}
