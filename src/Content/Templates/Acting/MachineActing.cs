using Game.Character;
using Game.Collectors;

namespace Content.Templates.Acting;

/// <summary>Leaves a machine's trap behind when it is gathered, and ducks it out of the way once it stands firing on the road.</summary>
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
        _machine.OnCollectableItemCollected += (_, _) => Trap?.SetActive(false);
    }

    protected override void EachFrame()
    {
        if (!_machine.ShootPhase || Transform.Position.Z - _player.Transform.Position.Z > DuckingDistance)
            return;

        Transform.MoveYTo(DuckingDepth, DuckingSeconds).Eased(Ease.QuadIn);
        Enabled = false;
    }
}
