/*
 * Creates a uniquely named directory under the system's temporary path and resolves file names
 * through its DataFolder; disposing deletes it with everything inside, so dispose of its users
 * first.
 */
namespace Tests.Support;

/// <summary>An empty data folder that is deleted afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("gatefire-").FullName);

    public bool Has(string fileName) => File.Exists(Data.PathOf(fileName));

    public string Read(string fileName) => File.ReadAllText(Data.PathOf(fileName));

    public void Write(string fileName, string text) => File.WriteAllText(Data.PathOf(fileName), text);

    public void Dispose() => Directory.Delete(Data.Path, recursive: true);
}
