namespace Engine.Platform;

/// <summary>A button of the debug panel. It shrinks under the pointer without a tween, which a scene change could kill.</summary>
internal sealed class DebugKey : Button
{
    private const float PressedScale = 0.92f;

    protected override void WhenPressed(PointerEvent pointer) => Transform.LocalScale = new Vector3(PressedScale);

    protected override void WhenReleased(PointerEvent pointer) => Transform.LocalScale = Vector3.One;
}
