using System.Text.Json.Serialization;
using Core.Services.Events;

namespace Core.Services.Storage;

/// <summary>The two stashes of one currency.</summary>
public sealed class CurrencySave
{
    public CurrencyType type;

    /// <summary>The safe.</summary>
    public long amount;

    /// <summary>This run's pick-ups, which are lost unless they are banked.</summary>
    [JsonIgnore] public long collectedAmount;
}
