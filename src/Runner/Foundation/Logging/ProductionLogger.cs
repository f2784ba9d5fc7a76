/*
 * Swallows whatever it is handed, and is QLogger's choice when the debug panel is off as the first
 * line comes.
 */
namespace Core.Foundation.Logging;

/// <summary>Keeps a player's log clean.</summary>
public sealed class ProductionLogger : ILogger
{
    public void Log(string? message, string? area) { }

    public void Warning(string? message, string? area) { }

    public void Error(string? message, string? area) { }

    public void Assertion(string? message, string? area) { }

    public void Exception(Exception exception) { }
}
