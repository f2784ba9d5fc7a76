/*
 * Names what a report is about; the journal writes it as text, such as level_started.
 */
namespace Engine.Platform;

public enum AnalyticsReportKind
{
    Custom,
    LevelStarted,
    LevelFailed,
    LevelCompleted,
    Transaction,
}
