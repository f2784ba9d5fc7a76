namespace Engine.Platform;

/// <summary>The publisher's remote configuration: texts by key, read at the start from an optional file.</summary>
public sealed class RemoteConfigService
{
    private readonly Dictionary<string, string> _answers = [];

    internal RemoteConfigService(DataFolder folder)
    {
        foreach (var (key, value) in folder.ReadJsonObject("remote_config.json") ?? [])
        {
            if (value is not null)
                SetText(key, value.ToString());
        }
    }

    public string GetText(string key, string fallback) => _answers.GetValueOrDefault(key, fallback);

    /// <summary>Changes an answer for this run only.</summary>
    public void SetText(string key, string text) => _answers[key] = text;
}
