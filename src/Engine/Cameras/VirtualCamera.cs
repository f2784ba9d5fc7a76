namespace Engine.Cameras;

/// <summary>A way to film the scene. The <see cref="Camera"/> blends to the one that was switched on last.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _trackedPoint;

    /// <summary>Without one the camera stays at its own transform.</summary>
    [Setting] public Transform? Follow { get; set; }

    /// <summary>From the followed target, along the world's axes.</summary>
    [Setting] public Vector3 Offset { get; set; }

    /// <summary>Per axis, the seconds it takes to all but catch up with the followed target.</summary>
    [Setting] public Vector3 Damping { get; set; }

    /// <summary>Without one the camera keeps its own transform's rotation.</summary>
    [Setting] public Transform? LookAt { get; set; }

    /// <summary>From the looked-at target, along the world's axes.</summary>
    [Setting] public Vector3 AimOffset { get; set; }

    /// <summary>Per axis, the share of its targets' movement that the camera goes along with.</summary>
    [Setting] public Vector3 Tracking { get; set; } = Vector3.One;

    [Setting] public float FieldOfView { get; set; } = 60;

    /// <summary>How long the blend to this camera takes.</summary>
    [Setting] public float BlendSeconds { get; set; } = 1;

    /// <summary>The shot as last worked out.</summary>
    public CameraState State { get; private set; }

    protected override void WhenEnabled()
    {
        _trackedPoint = null;
        World.Current.VirtualCameras.Add(this);
    }

    protected override void WhenDisabled() => World.Current.VirtualCameras.Remove(this);

    internal CameraState Film(float seconds)
    {
        var state = new CameraState(Transform.Position, Transform.Rotation, FieldOfView);
        var lag = Vector3.Zero;
        if (Follow is not null)
        {
            var wanted = Follow.Position * Tracking;
            lag = ((_trackedPoint ?? wanted) - wanted) * new Vector3(Left(Damping.X), Left(Damping.Y), Left(Damping.Z));
            _trackedPoint = wanted + lag;
            state.Position = wanted + lag + Offset;
        }

        Consult(CameraStage.Body, ref state, seconds);
        if (LookAt is not null)
            state.Rotation = Rotations.Facing(LookAt.Position * Tracking + lag + AimOffset - state.Position);
        Consult(CameraStage.Aim, ref state, seconds);
        Consult(CameraStage.Noise, ref state, seconds);
        Consult(CameraStage.Final, ref state, seconds);
        return State = state;

        float Left(float damping) => damping > 0 ? MathF.Pow(0.01f, seconds / damping) : 0;
    }

    private void Consult(CameraStage stage, ref CameraState state, float seconds)
    {
        var components = SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not CameraAddOn { Enabled: true } addOn)
                continue;

            try
            {
                addOn.AfterStage(this, stage, ref state, seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, addOn);
            }
        }
    }
}
