using System.Globalization;
using Game.Gates;

namespace Game.NumberBullets;

/// <summary>
/// A flying number that a machine shoots at the character. It moves, copies and destroys its parent, the bullet's root.
/// </summary>
public sealed class NumberBullet : Component
{
    private const float SplitDegrees = 10;

    [Setting] public TextLabel LevelText = null!;

    /// <summary>The number. It is a setting so that the copies of a split carry it.</summary>
    [Setting] public int Level;

    [Setting] public float ForwardSpeed;

    /// <summary>How many seconds it flies.</summary>
    [Setting] public float Timer;

    private float time;
    private bool _move;

    internal Transform Root => Transform.Parent!;

    public void SetLevel(int level)
    {
        Level = level;
        LevelText.Text = level.ToString("+0;-0", CultureInfo.InvariantCulture);
    }

    public void AddEffect(GateType type, int amount)
    {
        if (type == GateType.Digit)
        {
            SetLevel(Level + amount);
        }
        else if (type == GateType.MultipleShot)
        {
            Move();
            SplitOff(SplitDegrees);
            SplitOff(-SplitDegrees);
        }
    }

    public void SetMove(bool value) => _move = value;

    public void Move() => _move = true;

    public void Movement() => Root.Position += Root.Forward * (ForwardSpeed * Clock.FrameTime);

    public void Despawn() => Root.SceneObject.Destroy();

    protected override void WhenEnabled()
    {
        _move = false;
        time = 0;
    }

    protected override void EachPhysicsStep()
    {
        if (!_move)
            return;

        Movement();
        time += Clock.PhysicsStep;
        if (time > Timer)
        {
            Despawn();
            time = 0;
        }
    }

    private void SplitOff(float degrees)
    {
        var copy = Root.SceneObject.Spawn(Root.Parent);
        copy.FindBelow<NumberBullet>()!.Move();
        copy.Transform.Turn(Vector3.UnitY, degrees);
    }
}
