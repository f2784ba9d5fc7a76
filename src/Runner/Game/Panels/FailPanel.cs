/*
 * Hooks the retry button to a SingleClick at set-up and re-arms it whenever the panel is shown; an
 * accepted click reports the failed level, then asks the game manager to restart.
 */
using Core.Services.Analytics;
using Core.Services.Flow;
using Core.Services.Panels;

namespace Game.Panels;

/// <summary>Shown after a loss; its button drops the run's money and starts the level again.</summary>
public sealed class FailPanel : IPanel
{
    private const int CurrentLevel = 0;

    [Setting] internal Button _buttonRetry = null!;

    private readonly SingleClick _retry = new();
    private IGameManager _gameManager = null!;
    private IDataEventManager _dataEventManager = null!;

    [Inject]
    public void Construct(IGameManager gameManager, IDataEventManager dataEventManager)
    {
        Construct(gameManager);
        _dataEventManager = dataEventManager;
    }

    public void Construct(IGameManager gameManager) => _gameManager = gameManager;

    protected override void OnSetUp() => _retry.Listen(_buttonRetry, OnClickRetry);

    /// <summary>
    /// SingleClick keeps its flag after a click, so without this a second loss would show a dead
    /// button.
    /// </summary>
    protected override void OnShowed() => _retry.AllowAnother();

    private void OnClickRetry()
    {
        _dataEventManager.SendLevelFailed(CurrentLevel);
        _gameManager.RestartLevel();
    }
}
