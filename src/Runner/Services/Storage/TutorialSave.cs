namespace Core.Services.Storage;

/// <summary>How far the player has come in one tutorial phase.</summary>
public sealed class TutorialSave(string id)
{
    public string id = id;
    public bool complete;
    public List<string> parameters = [];
}
