using Core.Presentation.Filming;
using Core.Services.Events;

namespace Content.Scenes;

/// <summary>The level's cameras. Offsets count from the character, which tells them to follow it.</summary>
internal static class CameraRig
{
    /// <summary>Going along with only part of the steering keeps the whole band on the screen.</summary>
    private static readonly Vector3 HoldTheRoad = new(0.25f, 1, 1);

    /// <summary>A little slack along the road lets knock-backs and speed zones be felt.</summary>
    private static readonly Vector3 Slack = new(0.6f, 0, 0.35f);

    public static CameraController Create()
    {
        var rig = new SceneObject("Cameras");
        var controller = rig.Add(new CameraController { _physicalCamera = rig.AddChild("Camera").Add(new Camera()) });

        Add(GameState.Standby, CameraType.MainMenu, new() { Offset = new(6.4f, 3.6f, -6.4f), AimOffset = new(0, 0.65f, -0.75f) });
        Add(GameState.Play, CameraType.Gameplay, new() { Offset = new(0, 9, -12.3f), AimOffset = new(0, 0, 12.5f), Tracking = HoldTheRoad, Damping = Slack });
        Add(GameState.Finish, CameraType.Finish, new() { Offset = new(2.2f, 7, -11.3f), AimOffset = new(-0.9f, 0, 8), Tracking = new(0.5f, 1, 1), Damping = Slack, BlendSeconds = 0.9f });
        Add(GameState.Win, CameraType.Won, new() { Offset = new(7.2f, 4.4f, -10.2f), AimOffset = new(0, 1.4f, -2.2f), BlendSeconds = 1.2f });
        Add(GameState.Fail, CameraType.Fail, new() { Offset = new(5.5f, 8, -8), AimOffset = new(0, -0.8f, 0) });
        return controller;

        void Add(GameState state, CameraType type, VirtualCamera camera)
        {
            rig.AddChild(type.ToString()).Add(camera).SceneObject.SetActive(type == CameraType.MainMenu);
            controller._virtualCameras.Add(new CameraTypePair { type = type, camera = camera });
            controller._stateMap.Add(new CameraStatePair { state = state, type = type });
        }
    }
}
