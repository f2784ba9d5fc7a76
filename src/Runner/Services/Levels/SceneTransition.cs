namespace Core.Services.Levels;

/// <summary>The way from one scene to the next. Asking for a change drops all tweens, along with their callbacks.</summary>
public static class SceneTransition
{
    public const string LoadingSceneName = "LoadingScene";

    public static SceneInfo? ToLoad { get; private set; }

    public static SceneInfo? CurrentScene { get; private set; }

    public static SceneInfo? PreviousScene { get; private set; }

    public static void Load(string name, bool useLoadingScene = false, bool fakeLoading = false) =>
        Load(new SceneInfo(name, useLoadingScene, fakeLoading));

    public static void Load(SceneInfo info)
    {
        (ToLoad, PreviousScene, CurrentScene) = (info, CurrentScene, info);
        Tween.KillAll();
        World.Current.Scenes.Load(info.UseLoadingScene ? LoadingSceneName : info.Name);
    }

    internal static void Reset() => ToLoad = PreviousScene = CurrentScene = null;
}
