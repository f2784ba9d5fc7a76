using Core.Interaction.Interactables;
using Game.Character;

namespace Game.States;

/// <summary>
/// Switches whoever runs through it to another state. The game state, and so panels and cameras, stay as they are.
/// </summary>
public sealed class StateUpdater : Interactable
{
    [Setting] internal StateType _stateType;

    protected override void OnInteracted(Interactable sender, Collider other)
    {
        if (other.TryGet(out PlayerController? player) && StateOf(player) is { } state)
            player.SetState(state);
    }

    private State? StateOf(PlayerController player) => _stateType switch
    {
        StateType.Idle => player.IdleState,
        StateType.Run => player.RunState,
        StateType.Fail => player.FailState,
        StateType.Win => player.WinState,
        StateType.LevelEnd => player.LevelEndState,
        _ => null,
    };
}
