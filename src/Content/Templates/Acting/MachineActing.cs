using Game.Character;
using Game.Collectors;

namespace Content.Templates.Acting;

/// <summary>
/// Puts a gathered machine's trap and bar away, and ducks it when the character reaches its firing position. A ducked
/// machine holds its fire, so that no number comes up through the road.
/// </summary>
internal sealed class MachineActing : Component
{
    private const float DuckingDistance = 5.5f;
    private const float DuckingDepth = -4;
    private const float DuckingSeconds = 0.4f;

    [Setting] internal SceneObject? Trap;

    [Inject] private readonly PlayerController _player = null!;

    private CollectorCollectable _machine = null!;

    protected override void WhenCreated()
    {
        _machine = Get<CollectorCollectable>();
        _machine.OnCollectableItemCollected += (_, _) => PackUp();
    }

    protected override void EachFrame()
    {
        if (!_machine.ShootPhase || Transform.Position.Z - _player.Transform.Position.Z > DuckingDistance)
            return;

        _machine.ShootPhase = false;
        Transform.MoveYTo(DuckingDepth, DuckingSeconds).Eased(Ease.QuadIn);
        Enabled = false;
    }

    private void PackUp()
    {
        Trap?.SetActive(false);
        _machine.LevelParent.SceneObject.SetActive(false);
    }
}
