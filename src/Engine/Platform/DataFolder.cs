using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Platform;

/// <summary>The folder in which the game keeps its files. It is made when the first one is written.</summary>
public sealed class DataFolder(string path)
{
    public static DataFolder Current => World.Current.Machine.DataFolder;

    public string Path { get; } = path;

    public static DataFolder ForCurrentUser() => new(System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gatefire"));

    /// <summary>Whether the exception is one of those with which the file system says no.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Replaces a file in one step: whatever goes wrong, the old text or the new one is there, whole.</summary>
    public void WriteWhole(string fileName, string text)
    {
        Directory.CreateDirectory(Path);
        string temporary = PathOf(fileName + ".tmp");
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(fileName), overwrite: true);
        }
        catch
        {
            // A half-made copy would only be left for somebody to mistake for the file.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// The JSON object in a file; none when it is missing, and none with a warning when it holds anything else.
    /// </summary>
    public JsonObject? ReadJsonObject(string fileName)
    {
        if (!File.Exists(PathOf(fileName)))
            return null;

        try
        {
            return RecordJson.ParseObject(File.ReadAllText(PathOf(fileName)))
                ?? throw new JsonException("It holds no JSON object.");
        }
        catch (Exception exception) when (exception is JsonException || IsFileFailure(exception))
        {
            Log.Warning($"{fileName} is ignored: {exception.Message}");
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{path} is left behind: {exception.Message}");
        }
    }
}
