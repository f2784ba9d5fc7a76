/*
 * Connects the level's state changes to its panels, balances and scene loading. The first frame
 * uncovers the screen, shows the menu and raises Standby; from then on states arrive through
 * EventManager, and EnterState records each one, reacts to it and passes it to the subclass.
 * RestartLevel and NextLevel settle the collected amounts before they cover the screen and load.
 * Injection must come first, since it supplies the services and subscribes.
 */
using Core.Foundation.Logging;
using Core.Services.Advertising;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Levels;
using Core.Services.Panels;
using Core.Services.RemoteConfig;
using Core.Services.Sound;
using Core.Services.Storage;
using Core.Services.Transition;

namespace Core.Services.Flow;

/// <summary>Runs one level, from uncovering its menu to asking for the next scene.</summary>
public abstract class IGameManager : Component
{
    private const string LOG_AREA = "IGameManager";

    protected IStorage storage = null!;
    protected EventManager eventManager = null!;
    protected ILevelManager levelManager = null!;
    protected CurrencyManager currencyManager = null!;
    protected PanelController panelController = null!;
    protected RemoteConfigManager remoteConfigManager = null!;
    protected IAdvertisementManager advertisementManager = null!;
    protected TransitionImageController transitionImageController = null!;

    public GameState gameState;

    [Inject]
    public void Construct(
        IStorage _storage,
        EventManager _eventManager,
        ILevelManager _levelManager,
        CurrencyManager _currencyManager,
        PanelController _panelController,
        RemoteConfigManager _remoteConfigManager,
        IAdvertisementManager _advertisementManager,
        TransitionImageController _transitionImageController)
    {
        storage = _storage;
        eventManager = _eventManager;
        levelManager = _levelManager;
        currencyManager = _currencyManager;
        panelController = _panelController;
        remoteConfigManager = _remoteConfigManager;
        advertisementManager = _advertisementManager;
        transitionImageController = _transitionImageController;
        eventManager.OnGameStateChanged += EnterState;
    }

    /// <summary>Drops the run's pick-ups and, once the screen is covered, loads the same level again.</summary>
    public void RestartLevel()
    {
        QLogger.Log("Restarting Level", LOG_AREA);
        // Clears before the load, because collected amounts live in the storage's data and not in
        // the scene, so a reload alone would not drop them.
        foreach (var type in Enum.GetValues<CurrencyType>())
            currencyManager.ClearCollected(type);
        // The load is handed over as a callback; calling it directly would swap the scene in plain
        // view.
        transitionImageController.FadeIn(levelManager.Reload);
    }

    /// <summary>Banks the run's pick-ups and, once the screen is covered, moves on.</summary>
    public void NextLevel()
    {
        QLogger.Log("Next Level", LOG_AREA);
        // Goes through Money, Gem and Coin, and each deposit saves, so Save is called three times
        // before the fade begins.
        foreach (var type in Enum.GetValues<CurrencyType>())
            currencyManager.DepositCollected(type);
        transitionImageController.FadeIn(levelManager.LoadNext);
    }

    protected override void BeforeFirstFrame()
    {
        transitionImageController.FadeOut();
        panelController.Show(PanelType.Menu);
        // Comes back through this object's own subscription, so gameState is set and the subclass
        // has seen Standby before OnStart runs.
        eventManager.TriggerGameStateChange(GameState.Standby);
        OnStart();
    }

    /// <summary>
    /// The event manager outlives the scene and would otherwise go on calling this destroyed
    /// object, next to the manager of the new level.
    /// </summary>
    protected override void WhenDestroyed() => eventManager.OnGameStateChanged -= EnterState;

    /// <summary>
    /// For subclasses: runs after the panel for the state has been shown, and for states without a
    /// case below as well.
    /// </summary>
    protected virtual void OnGameStateChanged(GameState state) { }

    protected virtual void OnStart() { }

    private void EnterState(GameState state)
    {
        // Set first, so that code reached from the cases or from the subclass already reads the
        // new state.
        gameState = state;
        // Standby, Finish and MidScene have no case: they change no panel here and only reach the
        // subclass.
        switch (state)
        {
            case GameState.Play:
                QLogger.Log("Level Started", LOG_AREA);
                panelController.Show(PanelType.Game);

                // Adding nothing makes every label show the balance.
                currencyManager.AddToSafe(CurrencyType.Money, 0);
                break;

            case GameState.Win:
                QLogger.Log("Level Completed", LOG_AREA);
                AudioManager.Play(AudioClipType.WinViewShowed);
                panelController.Show(PanelType.Win);
                break;

            case GameState.Fail:
                QLogger.Log("Level Failed", LOG_AREA);
                panelController.Show(PanelType.Fail);
                break;
        }

        OnGameStateChanged(state);
    }
}
