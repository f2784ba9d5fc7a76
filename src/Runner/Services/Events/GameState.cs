namespace Core.Services.Events;

/// <summary>The phases of one level. An ordinary run goes through Standby, Play, Finish and Win.</summary>
public enum GameState
{
    Standby = 0,
    Play = 1,
    Finish = 2,
    Fail = 3,
    MidScene = 4,
    Win = 5,
}
