namespace Engine.Platform;

/// <param name="Source">The path of the object that the line is about, if any.</param>
public sealed record LogEntry(LogLevel Level, string Message, string? Source = null, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}{(Source is null ? "" : $" ({Source})")}";
}
