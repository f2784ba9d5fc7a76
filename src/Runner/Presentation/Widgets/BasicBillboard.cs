namespace Core.Presentation.Widgets;

/// <summary>Keeps its object facing the way the camera looks, so that a sign on it always reads straight.</summary>
public sealed class BasicBillboard : Component
{
    protected override void AfterFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Forward = camera.Transform.Forward;
    }
}
