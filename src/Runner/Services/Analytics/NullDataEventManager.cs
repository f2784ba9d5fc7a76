/*
 * Writes a log line in place of each report. The base constructor subscribes to game state
 * changes, so entering Play still ends in SendLevelStarted here.
 */
using Core.Services.Events;

namespace Core.Services.Analytics;

/// <summary>Only logs what would have been reported.</summary>
public sealed class NullDataEventManager(EventManager eventManager) : IDataEventManager(eventManager)
{
    private const string LogArea = "NullDataEventManager";

    /// <summary>
    /// The parameters are left out of the log, which shows only the type.
    /// </summary>
    public override void Send(string type, DataEventParams? eventParams = null) => LogEventSent(type, LogArea);

    public override void SendLevelStarted(int level = 0) => LogEventSent("LevelStarted", LogArea);

    public override void SendLevelFailed(int level = 0) => LogEventSent("LevelFailed", LogArea);

    public override void SendLevelCompleted(int level = 0) => LogEventSent("LevelCompleted", LogArea);

    public override void Transaction(string type, int level, long amount, long finalAmount, string source) =>
        LogTransactionSent(type);
}
