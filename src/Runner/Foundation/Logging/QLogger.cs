namespace Core.Foundation.Logging;

/// <summary>The framework's log. It speaks only if the debug panel was enabled when the first line came.</summary>
public static class QLogger
{
    private static readonly Lock SAFETY_LOCK = new();

    private static ILogger? _implementation;

    public static void Log(string? message, string? area = "") => GetImplementation().Log(message, area);

    public static void Warning(string? message, string? area = "") => GetImplementation().Warning(message, area);

    public static void Error(string? message, string? area = "") => GetImplementation().Error(message, area);

    public static void Assertion(string? message, string? area = "") => GetImplementation().Assertion(message, area);

    public static void Exception(Exception exception) => GetImplementation().Exception(exception);

    /// <summary>Makes the choice of logger without regard to the debug panel.</summary>
    internal static void Use(ILogger logger) => _implementation = logger;

    /// <summary>Forgets the choice of logger, as a new process would.</summary>
    internal static void Reset() => _implementation = null;

    private static ILogger GetImplementation()
    {
        lock (SAFETY_LOCK)
            return _implementation ??= Machine.Current.IsDebugPanelEnabled ? new DevelopmentLogger() : new ProductionLogger();
    }
}
