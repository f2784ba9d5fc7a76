namespace Engine.Platform;

/// <summary>The engine's log. The host listens and decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message, EngineObject? source = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, source?.ToString()));

    public static void Exception(Exception exception, EngineObject? source = null) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, exception.Message, source?.ToString(), exception));

    /// <summary>Runs somebody else's callback; a failure is logged and the caller goes on.</summary>
    internal static void Guard(Action? callback, EngineObject? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
