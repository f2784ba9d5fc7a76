using Core.Services.Events;

namespace Core.Services.Storage;

/// <summary>The balances, in the order in which they were first used.</summary>
public sealed class CurrencyStorage
{
    public List<CurrencySave> currencies = [];

    /// <summary>A currency without an entry gets an empty one.</summary>
    public CurrencySave GetData(CurrencyType currencyType)
    {
        foreach (var entry in currencies)
        {
            if (entry.type == currencyType)
                return entry;
        }

        currencies.Add(new CurrencySave { type = currencyType });
        return currencies[^1];
    }
}
