using Game.Character;

namespace Game.States;

/// <summary>What the character does during one phase of a level.</summary>
public abstract class State
{
    public event Action<PlayerController>? OnStateEntered;

    public event Action<PlayerController>? OnStateExited;

    public void StateEnter(PlayerController player)
    {
        OnStateEnter(player);
        OnStateEntered?.Invoke(player);
    }

    public void StateExit(PlayerController player)
    {
        OnStateExit(player);
        OnStateExited?.Invoke(player);
    }

    public virtual void OnStateUpdate(PlayerController player) { }

    public virtual void OnStatePhysicsStep(PlayerController player) { }

    protected virtual void OnStateEnter(PlayerController player) { }

    protected virtual void OnStateExit(PlayerController player) { }

    /// <summary>Makes injected states by number. The numbers are its own, not those of <see cref="StateType"/>.</summary>
    public sealed class Factory(Container container)
    {
        public State? Create(int state) => state switch
        {
            1 => container.Make<IdleState>(),
            2 => container.Make<RunState>(),
            3 => container.Make<LevelEndState>(),
            4 => container.Make<WinState>(),
            5 => container.Make<FailState>(),
            _ => null,
        };
    }

    /// <summary>What an installer would bind <see cref="Factory"/> behind.</summary>
    public sealed class IFactory : BoundFactory<int, State?>;
}
