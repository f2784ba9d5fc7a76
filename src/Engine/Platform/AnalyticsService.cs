/*
 * Turns each call into a report that carries only what its kind needs and passes it to one private
 * method, which writes it to the journal and then raises Reported.
 */
namespace Engine.Platform;

/// <summary>The publisher's analytics service. Its reports go to a file in the data folder and never leave the machine.</summary>
public sealed class AnalyticsService
{
    private readonly AnalyticsJournal _journal;

    internal AnalyticsService(AnalyticsJournal journal) => _journal = journal;

    public event Action<AnalyticsReport>? Reported;

    public void CustomEvent(string type, int level, AnalyticsParameters? parameters) =>
        Report(new(AnalyticsReportKind.Custom, level, type, parameters));

    public void LevelStarted(int level) => Report(new(AnalyticsReportKind.LevelStarted, level));

    public void LevelFailed(int level) => Report(new(AnalyticsReportKind.LevelFailed, level));

    public void LevelCompleted(int level) => Report(new(AnalyticsReportKind.LevelCompleted, level));

    public void Transaction(string type, int level, long amount, long finalAmount, string source) =>
        Report(new(AnalyticsReportKind.Transaction, level, type, Amount: amount, FinalAmount: finalAmount, Source: source));

    private void Report(AnalyticsReport report)
    {
        // The journal swallows file failures, so listeners hear of the report even when it could
        // not be written. Null fields are left out of the line.
        _journal.Append(report);
        Reported?.Invoke(report);
    }
}
