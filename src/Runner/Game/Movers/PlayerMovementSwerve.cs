using Core.Foundation.Extensions;
using Core.Services.Events;

namespace Game.Movers;

/// <summary>
/// Runs the player forward during play and glides it sideways; a swerve across the screen spans the whole band.
/// </summary>
public sealed class PlayerMovementSwerve : PlayerMovement
{
    [Setting] internal float forwardSpeed = 5;

    /// <summary>About how many seconds the sideways glide takes.</summary>
    [Setting] internal float smoothDamp = 0.025f;

    /// <summary>Half the width of the band.</summary>
    [Setting] internal float sideRange = 4;

    private Vector3 _verticalPosition;
    private Vector3 _horizontalVelocity;
    private Vector3 _horizontalPosition;

    /// <summary>Where the target stood when the finger last came down or went up; the swerve counts from there.</summary>
    private float _horizontalOffset;

    protected override void WhenEnabled()
    {
        InputManager.Module.MouseDown += OnTouchStart;
        InputManager.Module.MouseUp += OnTouchEnd;
    }

    protected override void BeforeFirstFrame()
    {
        _horizontalPosition = Target.LocalPosition;
        _verticalPosition = player.Transform.Position;
    }

    protected override void EachPhysicsStep()
    {
        if (GameManager.gameState == GameState.Play)
            Move(SwerveInput.valueScreenPercent.X);
    }

    protected override void WhenDisabled()
    {
        InputManager.Module.MouseDown -= OnTouchStart;
        InputManager.Module.MouseUp -= OnTouchEnd;
    }

    private void OnTouchStart(Vector2 position) => _horizontalOffset = Target.LocalPosition.X;

    private void OnTouchEnd(Vector2 position) => _horizontalOffset = Target.LocalPosition.X;

    private void Move(float swerve)
    {
        _verticalPosition.Z += forwardSpeed * Clock.PhysicsStep;

        float wanted = _horizontalOffset + sideRange * 2 * swerve * InputModule.Sensitivity;
        _horizontalPosition.X = wanted.Clamp(-sideRange, sideRange);

        var from = Target.LocalPosition;
        _horizontalPosition = new Vector3(
            Glide(from.X, _horizontalPosition.X, ref _horizontalVelocity.X),
            Glide(from.Y, _horizontalPosition.Y, ref _horizontalVelocity.Y),
            Glide(from.Z, _horizontalPosition.Z, ref _horizontalVelocity.Z));
        Target.LocalPosition = _horizontalPosition;
        player.Transform.Position = _verticalPosition;
    }

    private float Glide(float from, float to, ref float velocity) =>
        Scalar.Damp(from, to, ref velocity, smoothDamp, maxSpeed: float.PositiveInfinity, Clock.FrameTime);
}
