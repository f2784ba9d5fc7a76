namespace Game.States;

/// <summary>The states that a <see cref="StateUpdater"/> can force.</summary>
public enum StateType
{
    Idle = 0,
    Run = 1,
    Fail = 2,
    Win = 3,
    LevelEnd = 4,
}
