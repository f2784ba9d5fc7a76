using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Engine.Platform;

/// <summary>Plain records as compact JSON: their public fields, under their own names, in declaration order.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new FloatConverter() } };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Reads a record. A member that is absent or null keeps its default, a null in a list is dropped and unknown
    /// members are ignored; a value that does not fit its field fails the whole text.
    /// </summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        try
        {
            if (ParseObject(text) is not { } json)
                return false;

            DropNulls(json);
            record = json.Deserialize<T>(Options)!;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The object that the text holds, or none if it holds anything else.</summary>
    internal static JsonObject? ParseObject(string text)
    {
        try
        {
            var json = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;

            // Texts are decoded lazily. Writing them out makes a broken escape fail here rather than at some later use.
            json?.ToJsonString();
            return json;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                DropNulls(item);
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, value) in record.ToList())
            {
                if (value is null)
                    record.Remove(name);
                DropNulls(value);
            }
        }
    }

    /// <summary>Writes whole floats with a decimal point, and refuses to read one that could not be written back.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            string text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
