namespace Core.Services.Analytics;

/// <summary>The details of an analytics event: one value for each key, and one free text.</summary>
public sealed class DataEventParams
{
    private readonly Dictionary<string, object?> _params = [];
    private string? _custom;

    public object? this[string key] => _params.GetValueOrDefault(key);

    public static DataEventParams New() => new();

    public DataEventParams Set(string key, object? value)
    {
        _params[key] = value;
        return this;
    }

    public DataEventParams SetCustom(string? custom)
    {
        _custom = custom;
        return this;
    }

    public string? GetCustom() => _custom;

    public Dictionary<string, object?> GetParams() => _params;
}
