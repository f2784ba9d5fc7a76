namespace Game.Wiring;

/// <summary>The levels in the order of play; at least one.</summary>
public sealed class LevelSo : DataAsset
{
    [Setting] public List<Level> LevelList = [];
}
