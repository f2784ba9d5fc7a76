/*
 * Forwards custom events, level starts, failures, completions and transactions to the
 * AnalyticsService, and logs each of them. The level methods settle their number through
 * OrCurrent, and Send translates its parameters with ConvertParams. SendLevelStarted alone goes on
 * to SendAttributionLevel, which looks the level up in AttributionLevelTokens and tracks its
 * token.
 */
using Core.Foundation.Logging;
using Core.Services.Analytics;
using Core.Services.Events;
using Core.Services.Levels;

namespace Core.Integration.Analytics;

/// <summary>Carries the game's reports to the publisher's analytics, and milestone levels to the attribution service.</summary>
public sealed class ZestoraDataEventManager(EventManager eventManager, ILevelManager levelManager)
    : IDataEventManager(eventManager)
{
    private const string LogArea = "ZestoraDataEventManager";

    /// <summary>The milestones. The publisher issues their tokens; until then each is reported as missing.</summary>
    internal static readonly Dictionary<int, string> AttributionLevelTokens = new()
    {
        [10] = "",
        [20] = "",
        [30] = "",
        [40] = "",
        [50] = "",
    };

    private readonly ILevelManager _levelManager = levelManager;

    private static AnalyticsService Service => Machine.Current.Analytics;

    public override void Send(string type, DataEventParams? eventParams = null)
    {
        Service.CustomEvent(type, _levelManager.Current, ConvertParams(eventParams));
        LogEventSent(type, LogArea);
    }

    /// <summary>
    /// Milestones count when a level starts, so reaching level 10 is enough and completing it is
    /// not needed.
    /// </summary>
    public override void SendLevelStarted(int level = 0)
    {
        Service.LevelStarted(OrCurrent(level));
        LogEventSent("LevelStarted", LogArea);
        SendAttributionLevel(OrCurrent(level));
    }

    public override void SendLevelFailed(int level = 0)
    {
        Service.LevelFailed(OrCurrent(level));
        LogEventSent("LevelFailed", LogArea);
    }

    public override void SendLevelCompleted(int level = 0)
    {
        Service.LevelCompleted(OrCurrent(level));
        LogEventSent("LevelCompleted", LogArea);
    }

    /// <summary>
    /// The level is passed on as given: unlike in the level reports, 0 is not replaced by the
    /// current level.
    /// </summary>
    public override void Transaction(string type, int level, long amount, long finalAmount, string source)
    {
        LogTransactionSent(type);
        Service.Transaction(type, level, amount, finalAmount, source);
    }

    private static AnalyticsParameters? ConvertParams(DataEventParams? eventParams)
    {
        if (eventParams is null)
            return null;

        var converted = new AnalyticsParameters();
        if (!string.IsNullOrWhiteSpace(eventParams.GetCustom()))
            converted.CustomText = eventParams.GetCustom();

        // Values of types other than string, int, double and long are left out. A long goes as an
        // int if it fits, otherwise as a double: 5 becomes an int, while 3,000,000,000 exceeds
        // 2,147,483,647 and becomes a double, which can round whole numbers beyond 2^53.
        foreach (var (key, value) in eventParams.GetParams())
        {
            switch (value)
            {
                case string text: converted.Set(key, text); break;
                case int number: converted.Set(key, number); break;
                case double number: converted.Set(key, number); break;
                case long number and >= int.MinValue and <= int.MaxValue: converted.Set(key, (int)number); break;
                case long number: converted.Set(key, (double)number); break;
            }
        }

        return converted;
    }

    private static void SendAttributionLevel(int level)
    {
        // A level without an entry, such as 12, ends here quietly; an entry with a blank token is
        // logged as an error and not tracked.
        if (!AttributionLevelTokens.TryGetValue(level, out string? token))
            return;

        if (string.IsNullOrWhiteSpace(token))
        {
            QLogger.Error($"The attribution token of level {level} is missing", LogArea);
            return;
        }

        QLogger.Log($"Attribution level event({level}) is sent", LogArea);
        Machine.Current.Attribution.Track(token);
    }

    /// <summary>
    /// Zero, the default of the level methods, and negative numbers both mean the current level.
    /// </summary>
    private int OrCurrent(int level) => level > 0 ? level : _levelManager.Current;
}
