using Core.Foundation.Extensions;
using Core.Interaction.InputModules;

namespace Game.Character;

/// <summary>Runs the character forward and steers it with the drag. It only moves when a player state asks it to.</summary>
public sealed class PlayerMovementController : Component
{
    /// <summary>The rest waits for the following steps, which takes the edge off a jerky drag.</summary>
    private const float DragSharePerStep = 0.9f;

    private const float TiltDegreesPerDrag = -1.5f;
    private const float TiltResponse = 10;
    private const float KnockBackSpeed = -10;
    private const float KnockBackSeconds = 1;

    [Setting] public bool Stop;
    [Setting] public float baseSpeed = 5;
    [Setting] public float levelEndSpeed = 10;

    /// <summary>Its x is the middle of the band that the character may steer in.</summary>
    [Setting] public Vector3 initialPos;

    [Setting] internal Transform _targetSide = null!;

    private InputModule _inputModule = null!;

    public float ForwardSpeed;
    public bool LockSideMovement;

    /// <summary>From the collector on, the character stays upright.</summary>
    public bool OnSecondPhase;

    /// <summary>The band's edges, counted from <see cref="initialPos"/>.</summary>
    public float ClampMin, ClampMax;

    private Vector2 _buffer;

    /// <summary>One physics step of running and steering.</summary>
    public void Movement(bool sideOnly, bool localMove)
    {
        if (Stop)
            return;

        _buffer += _inputModule.Delta;
        float usedBuffer = LockSideMovement ? 0 : DragSharePerStep * _buffer.X;
        _buffer.X -= usedBuffer;

        var position = localMove ? _targetSide.LocalPosition : _targetSide.Position;
        position.X = (position.X + usedBuffer * Clock.FrameTime).Clamp(initialPos.X + ClampMin, initialPos.X + ClampMax);
        position.Z += sideOnly ? 0 : ForwardSpeed * Clock.FrameTime;

        if (localMove)
            _targetSide.LocalPosition = position;
        else
            _targetSide.Position = position;
    }

    /// <summary>One physics step of banking with the drag.</summary>
    public void Rotate()
    {
        if (OnSecondPhase)
        {
            Transform.LocalRotation = Quaternion.Identity;
            return;
        }

        var tilt = Rotations.FromEuler(0, 0, TiltDegreesPerDrag * _inputModule.Delta.X);
        Transform.LocalRotation = Rotations.Blend(Transform.LocalRotation, tilt, Clock.FrameTime * TiltResponse);
    }

    public void ResetClamp() => (ClampMin, ClampMax) = (-_inputModule.ClampOffset, _inputModule.ClampOffset);

    /// <summary>Throws the character back. Until it has recovered, nothing else gets a say in its speed.</summary>
    public void GoBack()
    {
        ForwardSpeed = KnockBackSpeed;
        EaseSpeedTo(baseSpeed, KnockBackSeconds);
    }

    internal Tween EaseSpeedTo(float speed, float seconds) =>
        Tween.Value(() => ForwardSpeed, value => ForwardSpeed = value, speed, seconds, this);

    [Inject]
    private void Construct(InputManager inputManager)
    {
        _inputModule = inputManager.Module;
        ResetClamp();
    }
}
