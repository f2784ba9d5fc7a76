using Core.Services.Flow;

namespace Game.Wiring;

/// <summary>The level scene's flow, which is the framework's with nothing added.</summary>
public sealed class GameManager : IGameManager;
