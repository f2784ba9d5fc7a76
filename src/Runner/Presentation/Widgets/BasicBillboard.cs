namespace Core.Presentation.Widgets;

/// <summary>Stays parallel to the screen, so that a sign on it always reads straight.</summary>
public sealed class BasicBillboard : Component
{
    protected override void AfterFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Forward = camera.Transform.Forward;
    }
}
