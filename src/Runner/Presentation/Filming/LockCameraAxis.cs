/*
 * Once the body stage has placed the camera, its locked coordinates are overwritten from the pin
 * and the free ones are kept.
 */
namespace Core.Presentation.Filming;

/// <summary>Pins a camera's position on chosen axes, to fixed values or to those of another object.</summary>
public sealed class LockCameraAxis : CameraAddOn
{
    [Setting] internal LockType lockType;
    [Setting] internal bool lockX;
    [Setting] internal bool lockY;
    [Setting] internal bool lockZ;
    [Setting] internal Vector3 position;
    [Setting] internal Transform? targetTransform;

    public enum LockType
    {
        Constant = 0,
        Transform = 1,
    }

    /// <summary>
    /// Evaluated only for a locked axis, so targetTransform is needed only when the type is
    /// Transform and some axis is locked.
    /// </summary>
    private Vector3 Pin => lockType switch
    {
        LockType.Constant => position,
        LockType.Transform => targetTransform!.Position,
        _ => Vector3.Zero,
    };

    protected override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float seconds)
    {
        if (stage != CameraStage.Body)
            return;

        var free = state.Position;
        // With only lockX set, a pin at (2, 0, 0) turns (5, 3, -8) into (2, 3, -8).
        state.Position = new Vector3(lockX ? Pin.X : free.X, lockY ? Pin.Y : free.Y, lockZ ? Pin.Z : free.Z);
    }
}
