using Core.Foundation.Extensions;
using Core.Miscellaneous;

namespace Core.Presentation.Filming;

/// <summary>
/// Keeps a following camera inside a box. On a limited axis it also slows down as its target leaves the origin.
/// </summary>
public sealed class LimitCameraAxis : CameraAddOn
{
    [Setting] internal bool useX;
    [Setting] internal bool useY;
    [Setting] internal bool useZ;
    [Setting] internal Vector3 minDamping = new(1.5f);
    [Setting] internal MinMax xRange;
    [Setting] internal MinMax yRange;
    [Setting] internal MinMax zRange;

    protected override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float seconds)
    {
        if (stage != CameraStage.Body)
            return;

        ReadOnlySpan<bool> isUsed = [useX, useY, useZ];
        ReadOnlySpan<MinMax> ranges = [xRange, yRange, zRange];

        // A scene is filmed once before its character has had the chance to claim the cameras.
        var target = camera.Follow?.Position ?? Vector3.Zero;
        var (position, damping) = (state.Position, camera.Damping);
        for (int axis = 0; axis < isUsed.Length; axis++)
        {
            if (!isUsed[axis])
                continue;

            damping[axis] = MathF.Max(minDamping[axis], MathF.Abs(target[axis]));
            position[axis] = position[axis].Clamp(ranges[axis].min, ranges[axis].max);
        }

        (state.Position, camera.Damping) = (position, damping);
    }
}
