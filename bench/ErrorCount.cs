namespace Bench;

/// <summary>Counts and shows the errors and exceptions that are logged from now on.</summary>
internal sealed class ErrorCount
{
    public ErrorCount() => Log.Written += Note;

    public int Value { get; private set; }

    private void Note(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception))
            return;

        Value++;
        Console.Error.WriteLine(entry);
    }
}
