using Core.Foundation.Logging;
using Core.Services.Events;

namespace Core.Services.Analytics;

/// <summary>
/// How the game reports to analytics. It reports the start of a run by itself. Level 0 means the current level.
/// </summary>
public abstract class IDataEventManager
{
    protected readonly EventManager EventManager;

    protected IDataEventManager(EventManager eventManager)
    {
        EventManager = eventManager;
        EventManager.OnGameStateChanged += OnGameStateChanged;
    }

    public abstract void Send(string type, DataEventParams? eventParams = null);

    public abstract void SendLevelStarted(int level = 0);

    public abstract void SendLevelFailed(int level = 0);

    public abstract void SendLevelCompleted(int level = 0);

    /// <summary>Reports a purchase. Here the level is taken as it is.</summary>
    /// <param name="finalAmount">The balance after paying <paramref name="amount"/>.</param>
    public abstract void Transaction(string type, int level, long amount, long finalAmount, string source);

    protected virtual void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Play)
            SendLevelStarted();
    }

    private protected static void LogEventSent(string type, string area) => QLogger.Log($"Data Event({type}) is sent", area);

    private protected static void LogTransactionSent(string type) => QLogger.Log($"Transaction({type}) is sent");
}
