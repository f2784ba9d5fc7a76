using Core.Foundation.Logging;

namespace Core.Foundation.Files;

/// <summary>Whole text files in the data folder. A failure is logged and never reaches the caller as an exception.</summary>
public static class FileUtils
{
    /// <summary>When it answers false, the file is as it was before.</summary>
    public static bool Write(string filename, string content) => Attempt(() => DataFolder.Current.WriteWhole(filename, content));

    /// <summary>A missing file is no failure worth logging, but there is nothing to answer either.</summary>
    public static bool Read(string filename, out string content)
    {
        string? text = null;
        Attempt(() => text = Exists(filename) ? File.ReadAllText(DataFolder.Current.PathOf(filename)) : null);
        content = text ?? "";
        return text is not null;
    }

    /// <summary>Answers whether no file of that name is left; one that was never there is no failure.</summary>
    public static bool Delete(string filename) => Attempt(() =>
    {
        if (Exists(filename))
            File.Delete(DataFolder.Current.PathOf(filename));
    });

    internal static bool Exists(string filename) => File.Exists(DataFolder.Current.PathOf(filename));

    /// <summary>Renames a file, but never over another one.</summary>
    internal static bool Move(string filename, string newName) =>
        Attempt(() => File.Move(DataFolder.Current.PathOf(filename), DataFolder.Current.PathOf(newName), overwrite: false));

    private static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception)
        {
            QLogger.Exception(exception);
            return false;
        }
    }
}
