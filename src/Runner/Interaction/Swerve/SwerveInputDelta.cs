namespace Core.Interaction.Swerve;

/// <summary>Swerves by how far the pointer moved in this frame.</summary>
public sealed class SwerveInputDelta : SwerveInput
{
    protected override void EachFrame() => Publish(inInput ? InputModule!.Delta : Vector2.Zero);

    protected override void OnTouchStart(Vector2 position) => inInput = true;

    protected override void OnTouchEnd(Vector2 position) => inInput = false;
}
