namespace Core.Services.Storage;

/// <summary>The tutorial phases that the player has met.</summary>
public sealed class TutorialsSave
{
    public List<TutorialSave> tutorials = [];

    public bool HasTutorial(string id) => GetTutorial(id) is not null;

    public TutorialSave? GetTutorial(string id) => tutorials.Find(tutorial => tutorial.id == id);
}
