/*
 * Spawns the template of the current index each time the level scene loads, while
 * QueuedLevelManager decides which index comes next. Spawning works only between Initialise and
 * Dispose, which add and remove the scene handler.
 */
using Core.Services.Storage;

namespace Core.Services.Levels;

/// <summary>Every level is a template, copied into the one level scene whenever that has loaded.</summary>
public sealed class TemplateBasedLevelManager(IStorage storage, TemplateBasedLevelSettings settings)
    : QueuedLevelManager(storage), IInitialising, IDisposable
{
    public override int Count => settings.levels.Count;

    private protected override int RandomStartLevel => settings.randomStartLevel;

    public void Initialise() => World.Current.Scenes.Loaded += OnSceneLoaded;

    public void Dispose() => World.Current.Scenes.Loaded -= OnSceneLoaded;

    private protected override string SceneNameOf(int level) => settings.sceneName;

    private void OnSceneLoaded(Scene scene)
    {
        // Other scenes raise this event too. With no templates Index is still 1, which would reach
        // past the empty list.
        if (scene.Name == settings.sceneName && Count > 0)
            InstantiateLevelTemplate().Initialize();
    }

    private LevelTemplateController InstantiateLevelTemplate() =>
        settings.levels[Index - 1].Spawn().Get<LevelTemplateController>();
}
