namespace Engine.Platform;

/// <summary>The service that counts milestones by token. It writes to the same file as the analytics service.</summary>
public sealed class AttributionService
{
    private readonly AnalyticsJournal _journal;

    internal AttributionService(AnalyticsJournal journal) => _journal = journal;

    public event Action<string>? Tracked;

    public void Track(string token)
    {
        _journal.Append(new { Kind = "attribution", Token = token });
        Tracked?.Invoke(token);
    }
}
