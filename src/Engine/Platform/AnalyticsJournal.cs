/*
 * Appends each entry as one line of snake-case JSON, opening and closing the file every time. File
 * failures are caught here, so callers carry on without the entry; other exceptions pass through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Platform;

/// <summary>The file that takes what the analytics and attribution services are sent, a line of JSON each.</summary>
internal sealed class AnalyticsJournal(DataFolder folder)
{
    private const string FileName = "analytics.jsonl";
    private const long MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    private bool _hasWarned;

    public void Append<T>(T entry)
    {
        try
        {
            Directory.CreateDirectory(folder.Path);
            var file = new FileInfo(folder.PathOf(FileName));
            // A file that has grown past MaxBytes is not appended to but overwritten, so its
            // earlier entries are lost and this one becomes the first line.
            using var writer = new StreamWriter(file.FullName, append: file is { Exists: true, Length: <= MaxBytes });
            writer.Write(JsonSerializer.Serialize(entry, Options) + "\n");
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            if (!_hasWarned)
                Log.Warning($"{FileName} was not written: {exception.Message}");
            // Only the first failure is logged, which keeps a lasting one from filling the log.
            _hasWarned = true;
        }
    }
}
