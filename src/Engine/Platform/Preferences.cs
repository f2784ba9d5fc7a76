/*
 * Keeps all values boxed in one dictionary, where the type of the box tells the kind. The
 * constructor fills it from three sections of a JSON file, and SaveIfChanged sorts the values back
 * into these by type. Setters and deletions only touch memory and raise _hasChanged, without which
 * SaveIfChanged writes nothing.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Engine.Platform;

/// <summary>
/// Integers, floats and texts by key, kept between runs. A key holds one value; asking for it as another kind answers
/// the fallback. Changes reach the file at the end of the tick.
/// </summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private readonly DataFolder _folder;
    private readonly Dictionary<string, object> _values = [];
    private bool _hasChanged;

    internal Preferences(DataFolder folder)
    {
        _folder = folder;
        var file = folder.ReadJsonObject(FileName);
        // A number that does not fit an int, such as 3000000000 or 1.5, is skipped. If a key
        // stands in several sections, the last one read wins.
        Read(file?[Integers], value => value.TryGetValue(out int number) ? number : null);
        // Parsed from text because NaN and the infinities, which JSON numbers cannot express, are
        // saved as strings.
        Read(file?[Floats],
            value => float.TryParse(value.ToString(), CultureInfo.InvariantCulture, out float number) ? number : null);
        Read(file?[Texts], value => value.TryGetValue(out string? text) ? text : null);
    }

    public static Preferences Current => World.Current.Machine.Preferences;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetText(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    /// <summary>
    /// The |= keeps an earlier unsaved change when the key is not there to remove.
    /// </summary>
    public void Delete(string key) => _hasChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _hasChanged = true;
    }

    internal void SaveIfChanged()
    {
        if (!_hasChanged)
            return;

        // Cleared before the write, so a failed one is not repeated each time. The values stay in
        // memory and go out with the next change, as a save writes all of them.
        _hasChanged = false;
        var file = new JsonObject
        {
            [Integers] = Section<int>(number => number),
            [Floats] = Section<float>(number => float.IsFinite(number) ? number : number.ToString(CultureInfo.InvariantCulture)),
            [Texts] = Section<string>(text => text),
        };
        try
        {
            _folder.WriteWhole(FileName, file.ToJsonString());
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"{FileName} was not saved: {exception.Message}");
        }
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        // Must compare before the value is replaced. Equals also compares types, so a float 5 over
        // an int 5 counts as a change, while NaN over NaN does not.
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private JsonObject Section<T>(Func<T, JsonNode> toJson) => new(_values
        .Where(entry => entry.Value is T)
        .Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)toJson((T)entry.Value))));

    private void Read(JsonNode? section, Func<JsonValue, object?> convert)
    {
        // A section that is missing or not an object reads as empty. Storing directly instead of
        // through Set leaves _hasChanged false after loading.
        foreach (var (key, node) in section as JsonObject ?? [])
        {
            if (node is JsonValue json && convert(json) is { } value)
                _values[key] = value;
        }
    }
}
