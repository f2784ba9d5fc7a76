/*
 * Changes balances directly in the storage's data and tells the rest of the game about it. Each
 * change follows the same path: write to the entry from GetSave, then Announce, which logs and
 * raises the currency event with the balances as they now stand. A deposit is built from the
 * simpler operations, and the methods for all currencies repeat the single ones over the entries
 * in the save.
 */
using Core.Foundation.Logging;
using Core.Services.Analytics;
using Core.Services.Events;
using Core.Services.Storage;

namespace Core.Services.Currency;

/// <summary>
/// Owns the balances: a saved safe and the run's collected amount for each currency. It refuses nothing, so whoever
/// spends checks the balance first. Only a deposit saves.
/// </summary>
public sealed class CurrencyManager
{
    private const string LOG_AREA = "CurrencyManager";

    /// <summary>A factor on everything that is added to a safe.</summary>
    public int DoubleIncomeMultiplier = 1;

    private readonly EventManager _eventManager;
    private readonly IStorage _storage;

    public CurrencyManager(EventManager eventManager, IDataEventManager dataEventManager, IStorage storage)
    {
        _eventManager = eventManager;
        _storage = storage;
    }

    /// <summary>
    /// The entry is the live one that the methods here write to. Changing it from outside moves the
    /// balance without telling any listener.
    /// </summary>
    public CurrencySave GetSave(CurrencyType currencyType) => _storage.Data.currency.GetData(currencyType);

    /// <summary>
    /// With a multiplier of 2, an amount of 50 raises the safe by 100. An amount of 0 changes
    /// nothing but still notifies the listeners.
    /// </summary>
    public void AddToSafe(CurrencyType type, long amount)
    {
        GetSave(type).amount += amount * DoubleIncomeMultiplier;
        Announce($"Added {amount} to Safe {type} and Multiplier is {DoubleIncomeMultiplier}", type, safe: amount);
    }

    public void AddToSafe(CurrencyType type, long amount, string itemType, string itemId) => AddToSafe(type, amount);

    public void RemoveFromSafe(CurrencyType type, long amount)
    {
        GetSave(type).amount -= amount;
        Announce($"Removed {amount} from Safe {type}", type, safe: -amount);
    }

    public void RemoveFromSafe(CurrencyType type, long amount, string itemType, string itemId) => RemoveFromSafe(type, amount);

    public void ClearSafe(CurrencyType type)
    {
        // Read before the reset, so that emptying a safe of 250 can be announced as -250.
        long cleared = GetSave(type).amount;
        GetSave(type).amount = 0;
        Announce($"Cleared currencies at Safe {type}", type, safe: -cleared);
    }

    public void SetToSafe(CurrencyType type, long amount)
    {
        GetSave(type).amount = amount;
        Announce($"Set {amount} to Safe {type}", type, safe: amount);
    }

    public void AddToCollected(CurrencyType type, long amount)
    {
        GetSave(type).collectedAmount += amount;
        Announce($"Added {amount} to Collected {type}", type, collected: amount);
    }

    public void RemoveFromCollected(CurrencyType type, long amount)
    {
        GetSave(type).collectedAmount -= amount;
        Announce($"Removed {amount} from Collected {type}", type, collected: -amount);
    }

    public void ClearCollected(CurrencyType type)
    {
        long cleared = GetSave(type).collectedAmount;
        GetSave(type).collectedAmount = 0;
        Announce($"Cleared currencies at Collected {type}", type, collected: -cleared);
    }

    public void SetToCollected(CurrencyType type, long amount)
    {
        GetSave(type).collectedAmount = amount;
        Announce($"Set {amount} to Collected {type}", type, collected: amount);
    }

    /// <summary>
    /// Banks the run's amount and saves. Listeners hear of the credit, of the emptying and then of the whole move.
    /// </summary>
    public void DepositCollected(CurrencyType type)
    {
        // Kept in a local because ClearCollected sets the field to 0 before the last announcement
        // needs it.
        long amount = GetSave(type).collectedAmount;
        // Passes through AddToSafe, so the multiplier acts on banking and not on pick-up: 40
        // collected at a factor of 2 adds 80.
        AddToSafe(type, amount);
        ClearCollected(type);
        // Comes after both halves of the move; saved between them, the file would hold the amount
        // in both stashes.
        _storage.Save();
        Announce($"Deposited collected({amount}) {type} to Safe({GetSave(type).amount})", type, collected: -amount, safe: amount);
    }

    public void ClearAllCollected() => TypesInUse().ForEach(ClearCollected);

    public void DepositAllCollected() => TypesInUse().ForEach(DepositCollected);

    /// <summary>
    /// Builds a new list, so a listener that causes an entry to be added to the save doesn't
    /// disturb the loop running over it.
    /// </summary>
    private List<CurrencyType> TypesInUse() => _storage.Data.currency.currencies.ConvertAll(entry => entry.type);

    private void Announce(string logLine, CurrencyType type, long collected = 0, long safe = 0)
    {
        QLogger.Log(logLine, LOG_AREA);
        FireCurrencyChangeSignal(type, collected, safe);
    }

    /// <summary>
    /// The amountTotal parameter carries the change of the safe, not a total. The balances are read
    /// here, so the entry must be changed before this call.
    /// </summary>
    private void FireCurrencyChangeSignal(CurrencyType type, long amountCollected, long amountTotal)
    {
        var entry = GetSave(type);
        _eventManager.TriggerCurrencyChange(
            new CurrencyChangedParameters(type, amountCollected, amountTotal, entry.collectedAmount, entry.amount));
    }
}
