namespace Core.Interaction.Swerve;

/// <summary>Swerves by how far the pointer is from where it came down.</summary>
public sealed class SwerveInputDistance : SwerveInput
{
    private Vector2 _firstInputPosition;

    protected override void EachFrame() => Publish(inInput ? InputModule!.MousePosition - _firstInputPosition : Vector2.Zero);

    protected override void OnTouchStart(Vector2 position) => _firstInputPosition = position;

    protected override void OnTouchEnd(Vector2 position) => _firstInputPosition = Vector2.Zero;
}
