using System.Text.Json;
using System.Text.Json.Nodes;
using Core.Foundation.Extensions;
using Core.Foundation.Logging;
using Core.Services.Events;
using Core.Services.Incremental;

namespace Core.Services.RemoteConfig;

/// <summary>
/// The upgrade definitions. Each kind has a remote key whose text, a definition as JSON, replaces the shipped one.
/// </summary>
public sealed class IncrementalRemoteConfigKeys : RemoteConfigKey
{
    private const string LOG_AREA = "IncrementalRemoteConfigKeys";

    private static readonly int[] DefaultCosts = [150, 300, 450, 600, 750, 1000, 1500, 2000, 4000, 5000];

    /// <summary>The gap is filled with "fire_rate", "range" and so on.</summary>
    [Setting] public string remoteKeyFormat = "incremental_{0}";

    [Setting] public List<IncrementalData> data = [];

    public IncrementalRemoteConfigKeys() => SetDefaults();

    public override void Init()
    {
        foreach (var type in Enum.GetValues<IncrementalType>())
            Merge(type);
    }

    public void SetDefaults() => data = [.. Enum.GetValues<IncrementalType>().Select(DefaultDefinition)];

    public List<IncrementalData> GetAll() => data;

    public IncrementalData? Get(IncrementalType type) => data.Find(definition => definition.type == type);

    private static IncrementalData DefaultDefinition(IncrementalType type) => new()
    {
        name = type.ToString(),
        max = DefaultCosts.Length,
        increment = 1,
        type = type,
        costs = [.. DefaultCosts.Select((cost, index) => new IncrementalCost(level: index + 1, cost))],
    };

    private void Merge(IncrementalType type)
    {
        string key = string.Format(remoteKeyFormat, type.ToString().FromPascalCaseToSnakeCase());
        string answer =
            Machine.Current.RemoteConfig.GetText(key, fallback: Get(type) is { } local ? RecordJson.Write(local) : "");
        if (string.IsNullOrWhiteSpace(answer))
            return;

        if (!RecordJson.TryRead(WithoutIdentity(answer), out IncrementalData? merged))
        {
            QLogger.Error($"The remote value of {key} is not an upgrade definition", LOG_AREA);
            return;
        }

        merged.name = type.ToString();
        merged.type = type;
        data.RemoveAll(definition => definition.type == type);
        data.Add(merged);
    }

    /// <summary>
    /// The kind alone decides a definition's name and type, so whatever the text holds there must not spoil the rest.
    /// </summary>
    private static string WithoutIdentity(string answer)
    {
        try
        {
            if (JsonNode.Parse(answer, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject json)
                return answer;

            json.Remove(nameof(IncrementalData.name));
            json.Remove(nameof(IncrementalData.type));
            return json.ToJsonString();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // The reading that follows fails on it too, and says so.
            return answer;
        }
    }
}
