namespace Core.Services.Levels;

/// <summary>A request to open a scene.</summary>
public sealed class SceneInfo(string name, bool useLoadingScene = false, bool fakeLoading = false)
{
    public readonly Dictionary<string, object> Parameters = [];

    public string Name { get; } = name;

    public bool UseLoadingScene { get; } = useLoadingScene;

    /// <summary>The loading screen fills its bar for a fixed time before it really loads.</summary>
    public bool FakeLoading { get; } = fakeLoading;
}
