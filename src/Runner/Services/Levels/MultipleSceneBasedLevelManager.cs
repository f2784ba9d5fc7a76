using Core.Services.Storage;

namespace Core.Services.Levels;

/// <summary>Every level is a scene of its own: "Level 1", "Level 2" and so on.</summary>
public sealed class MultipleSceneBasedLevelManager(IStorage storage, MultipleSceneBasedLevelSettings settings)
    : QueuedLevelManager(storage)
{
    public override int Count { get; } = World.Current.Scenes.Paths
        .Count(path => Path.GetFileNameWithoutExtension(path).StartsWith(settings.prefixLevel, StringComparison.Ordinal));

    private protected override int RandomStartLevel => settings.randomStartLevel;

    private protected override string SceneNameOf(int level) => settings.prefixLevel + level;
}
