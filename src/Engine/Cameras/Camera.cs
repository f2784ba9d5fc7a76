namespace Engine.Cameras;

/// <summary>The eye of the scene, looking along its forward axis. Virtual cameras, where there are any, move it.</summary>
public sealed class Camera : Component
{
    private VirtualCamera? _live;
    private VirtualCamera? _outgoing;
    private CameraState _outgoingState;
    private float _blend = 1;

    public static Camera? Main => World.Current.Stage.Camera;

    /// <summary>Vertical, in degrees.</summary>
    [Setting] public float FieldOfView { get; set; } = 60;

    [Setting] public float NearPlane { get; set; } = 0.5f;

    [Setting] public float FarPlane { get; set; } = 300;

    /// <summary>Half the width and half the height of what is in view at a distance along the view axis.</summary>
    public Vector2 HalfViewAt(float distance)
    {
        float halfHeight = distance * MathF.Tan(FieldOfView * Scalar.RadiansPerDegree / 2);
        return new Vector2(halfHeight * Screen.Size.X / Screen.Size.Y, halfHeight);
    }

    /// <summary>Screen pixels in x and y, and the distance along the view axis in z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new Vector3((seen.AsVector2() / HalfViewAt(seen.Z) + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var across = (screenPoint.AsVector2() / Screen.Size * 2 - Vector2.One) * HalfViewAt(screenPoint.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, screenPoint.Z), Transform.Rotation);
    }

    protected override void WhenEnabled() => World.Current.Stage.Camera = this;

    protected override void WhenDisabled()
    {
        if (Main == this)
            World.Current.Stage.Camera = null;
    }

    internal void Direct(Roster<VirtualCamera> candidates, float seconds)
    {
        var newest = _live;
        foreach (var candidate in candidates)
            newest = candidate;
        if (newest is null)
            return;
        if (newest != _live)
            CutTo(newest);

        var state = newest.Film(seconds);
        _blend = newest.BlendSeconds > 0 ? MathF.Min(_blend + seconds / newest.BlendSeconds, 1) : 1;
        if (_blend < 1)
            state = CameraState.Mix(OutgoingShot(seconds), state, Ease.SineInOut.At(_blend));

        (Transform.Position, Transform.Rotation, FieldOfView) = state;
    }

    /// <summary>The blend starts from the picture on screen, also in the middle of another blend.</summary>
    private void CutTo(VirtualCamera next)
    {
        _blend = _live is null ? 1 : 0;
        _outgoingState = new CameraState(Transform.Position, Transform.Rotation, FieldOfView);
        (_outgoing, _live) = (_live, next);
    }

    /// <summary>That picture travels on with the camera being left, so a moving subject stays in frame.</summary>
    private CameraState OutgoingShot(float seconds)
    {
        var before = _outgoing!.State.Position;
        _outgoingState.Position += _outgoing.Film(seconds).Position - before;
        return _outgoingState;
    }
}
