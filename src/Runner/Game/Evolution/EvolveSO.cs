namespace Game.Evolution;

/// <summary>The table of eras and guns. It needs at least one row, and no range in it may be a single point.</summary>
public sealed class EvolveSO : DataAsset
{
    [Setting] public List<EvolveData> EvolveDatas = [];
}
