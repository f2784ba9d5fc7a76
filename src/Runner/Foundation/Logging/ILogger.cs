namespace Core;

/// <summary>Where the framework's log lines end up. The area names whoever is speaking.</summary>
public interface ILogger
{
    void Log(string? message, string? area);

    void Warning(string? message, string? area);

    void Error(string? message, string? area);

    void Assertion(string? message, string? area);

    void Exception(Exception exception);
}
