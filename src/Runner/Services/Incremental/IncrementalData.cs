using Core.Services.Events;

namespace Core.Services.Incremental;

/// <summary>The definition of an upgrade. Its field names are the keys of the remote JSON form.</summary>
public sealed class IncrementalData
{
    public string name = "";

    /// <summary>The highest level on sale.</summary>
    public int max;

    /// <summary>The effect of one level.</summary>
    public int increment;

    public IncrementalType type;
    public List<IncrementalCost> costs = [];
}
