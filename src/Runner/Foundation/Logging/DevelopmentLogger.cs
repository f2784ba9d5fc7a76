using EngineLog = Engine.Platform.Log;

namespace Core.Foundation.Logging;

/// <summary>Writes to the engine's log, marked so that the framework's lines are easy to filter.</summary>
public sealed class DevelopmentLogger : ILogger
{
    private const string PREFIX = "[QOV]";

    public void Log(string? message, string? area) => EngineLog.Info(Line(message, area));

    public void Warning(string? message, string? area) => EngineLog.Warning(Line(message, area));

    public void Error(string? message, string? area) => EngineLog.Error(Line(message, area));

    /// <summary>Silent: the engine's log has no level for assertions.</summary>
    public void Assertion(string? message, string? area) { }

    public void Exception(Exception exception) => EngineLog.Exception(exception);

    private static string Line(string? message, string? area) => $"{PreparePrefix(area)}: {message}";

    private static string PreparePrefix(string? area) => string.IsNullOrWhiteSpace(area) ? PREFIX : $"{PREFIX}[{area}]";
}
