namespace Core.Services.Composition;

/// <summary>The place for game-wide tuning values. This game has none.</summary>
public sealed class GameSettings : DataAsset;
