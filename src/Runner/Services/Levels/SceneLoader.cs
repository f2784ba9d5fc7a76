/*
 * Animates the loading text while a scene loads in the background. BeforeFirstFrame starts the
 * text loop, takes the request from SceneTransition or makes one for the player's level, and
 * starts one of two routines. ScriptedLoad fills the bar for a fixed time before loading, while
 * RealLoad lets the bar follow the progress. Both stop the text loop once the progress reaches 1.
 */
namespace Core.Services.Levels;

/// <summary>Runs the loading screen. When nothing was requested, as at the start, it opens the player's level.</summary>
public sealed class SceneLoader : Component
{
    private const float SecondsPerText = 0.5f;
    private const float ScriptedFill = 0.85f;
    private const float ScriptedSeconds = 1.5f;
    private const float SecondsBeforeRealLoad = 0.1f;

    private static readonly string[] _textsLoading = ["Loading", "Loading.", "Loading..", "Loading..."];

    [Setting] internal Image progressBar = null!;
    [Setting] internal TextLabel textLoading = null!;

    private ILevelManager _levelManager = null!;

    private Tween _tweenLoadingText = null!;
    private int _textsShown;

    [Inject]
    public void Construct(ILevelManager levelManager) => _levelManager = levelManager;

    protected override void BeforeFirstFrame()
    {
        _tweenLoadingText = Tween.Sequence().ThenCall(ShowNextText).ThenWait(SecondsPerText).Looping(Tween.Endless);

        var request = SceneTransition.ToLoad ?? new SceneInfo(_levelManager.IndexName, useLoadingScene: true, fakeLoading: true);
        StartRoutine(request.FakeLoading ? ScriptedLoad(request.Name) : RealLoad(request.Name));
    }

    /// <summary>
    /// The counter only grows and its remainder by 4 picks the text, so the fifth call shows the
    /// first one again.
    /// </summary>
    private void ShowNextText() => textLoading.Text = _textsLoading[_textsShown++ % _textsLoading.Length];

    private IEnumerable<Wait> ScriptedLoad(string sceneName)
    {
        // Nothing loads yet. The wait lasts as long as the fill, so loading begins when the bar
        // stands at 0.85, and it jumps to full only at the end.
        progressBar.FillTo(ScriptedFill, ScriptedSeconds);
        yield return Wait.Seconds(ScriptedSeconds);

        var load = World.Current.Scenes.LoadInBackground(sceneName);
        while (load.Progress < 1)
            yield return Wait.EndOfFrame;

        progressBar.FillAmount = 1;
        _tweenLoadingText.Kill();
    }

    private IEnumerable<Wait> RealLoad(string sceneName)
    {
        yield return Wait.Seconds(SecondsBeforeRealLoad);

        var load = World.Current.Scenes.LoadInBackground(sceneName);
        while (load.Progress < 1)
        {
            progressBar.FillAmount = load.Progress;
            yield return Wait.EndOfFrame;
        }

        _tweenLoadingText.Kill();
    }
}
