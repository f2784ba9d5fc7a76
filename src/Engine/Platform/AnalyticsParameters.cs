namespace Engine.Platform;

/// <summary>The details of an analytics event. The service takes texts, 32-bit integers and doubles, and nothing else.</summary>
public sealed class AnalyticsParameters
{
    private readonly OrderedDictionary<string, object> _values = [];

    public IReadOnlyDictionary<string, object> Values => _values;

    public string? CustomText { get; set; }

    public void Set(string key, string value) => _values[key] = value;

    public void Set(string key, int value) => _values[key] = value;

    public void Set(string key, double value) => _values[key] = value;
}
