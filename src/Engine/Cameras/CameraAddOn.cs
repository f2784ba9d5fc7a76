namespace Engine.Cameras;

/// <summary>Sits beside a <see cref="VirtualCamera"/> and may rewrite its shot after each stage.</summary>
public abstract class CameraAddOn : Component
{
    protected internal abstract void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float seconds);
}
