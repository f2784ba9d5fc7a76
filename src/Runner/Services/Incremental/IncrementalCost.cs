namespace Core.Services.Incremental;

/// <summary>The price of reaching one level of an upgrade.</summary>
public sealed class IncrementalCost(int level, int cost)
{
    public int level = level;
    public int cost = cost;
}
