using Content.Templates;
using Core.Presentation.Filming;
using Core.Services.Events;

namespace Content.Scenes;

/// <summary>The level's cameras. Offsets count from the character, which tells them to follow it.</summary>
internal static class CameraRig
{
    private const float Lens = 54;
    private const float Jolt = 0.22f;

    /// <summary>Beyond what the fog lets anyone see, so nothing pops in.</summary>
    private const float Sight = 360;

    /// <summary>Going along with only part of the steering keeps the whole band on the screen.</summary>
    private static readonly Vector3 HoldTheRoad = new(0.38f, 1, 1);

    /// <summary>A little slack along the road lets knock-backs and speed zones be felt.</summary>
    private static readonly Vector3 Slack = new(0.6f, 0, 0.35f);

    public static CameraController Create()
    {
        var rig = new SceneObject("Cameras");
        var eye = rig.AddChild("Camera").Add(new Camera { NearPlane = 1, FarPlane = Sight });
        var controller = rig.Add(new CameraController { _physicalCamera = eye });

        Add(GameState.Standby, CameraType.MainMenu, Shot(from: new(8.2f, 4.4f, -8.6f), at: new(0, 0.3f, -1)));
        Add(GameState.Play, CameraType.Gameplay, Chase(from: new(0, 10.2f, -14.2f), at: new(0, 0, 13.3f)));
        Add(GameState.Finish, CameraType.Finish, Chase(from: new(1.6f, 12.5f, -13.6f), at: new(-0.7f, 0, 7)));
        Add(GameState.Win, CameraType.Won, Shot(from: new(6, 7.5f, -14), at: new(-2.6f, 3.8f, 2.6f)));
        Add(GameState.Fail, CameraType.Fail, Shot(from: new(7, 10, -10), at: new(0, -0.8f, 0)));
        return controller;

        void Add(GameState state, CameraType type, VirtualCamera camera)
        {
            rig.AddChild(type.ToString()).With(camera).With(new CameraShake { Amplitude = Jolt })
                .SetActive(type == CameraType.MainMenu);
            controller._virtualCameras.Add(new CameraTypePair { type = type, camera = camera });
            controller._stateMap.Add(new CameraStatePair { state = state, type = type });
        }
    }

    private static VirtualCamera Shot(Vector3 from, Vector3 at) => new() { Offset = from, AimOffset = at, FieldOfView = Lens };

    private static VirtualCamera Chase(Vector3 from, Vector3 at) =>
        new() { Offset = from, AimOffset = at, FieldOfView = Lens, Tracking = HoldTheRoad, Damping = Slack };
}
