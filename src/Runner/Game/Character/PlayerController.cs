/*
 * Drives the character as a state machine that runs one state at a time. Game state changes arrive
 * through the event manager and are mapped to player states, while the mid-level phase bypasses
 * that route: the Collector sets MidState and MidLevelExit sets RunState directly. The current
 * state then receives the frame and physics callbacks, with this controller passed in so that it
 * can reach movement, gun and panel. Construct must have run before money, game states or the gun
 * bar are used, since it supplies those services.
 */
using Core.Presentation.Filming;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Incremental;
using Core.Services.Panels;
using Game.Evolution;
using Game.Firing;
using Game.Panels;
using Game.States;

namespace Game.Character;

/// <summary>The character's hub: it runs the current state, and level objects reach movement and gun through it.</summary>
public sealed class PlayerController : Component
{
    private const float BonusPerIncomeLevel = 0.2f;

    /// <summary>
    /// Each state is one object reused at every entry, so whatever it stores carries over until it
    /// resets it.
    /// </summary>
    [Setting] public State IdleState = new IdleState();
    [Setting] public State RunState = new RunState();
    [Setting] public State WinState = new WinState();
    [Setting] public State FailState = new FailState();
    [Setting] public State LevelEndState = new LevelEndState();
    [Setting] public State MidState = new MidState();
    [Setting] public PlayerMovementController MovementController = null!;
    [Setting] public FireController FireController = null!;
    [Setting] public ParticleEffect Confetti = null!;

    /// <summary>The gun's parent, which <see cref="States.MidState"/> poses.</summary>
    [Setting] public Transform Hand = null!;

    public GamePanel GamePanel = null!;
    public EvolveSystem EvolveSystem = null!;

    private EventManager _eventManager = null!;
    private CurrencyManager _currencyManager = null!;
    private IncrementalSystem _incrementalSystem = null!;

    public event Action<State?>? OnStateChanged;

    public State? CurrentState { get; private set; }

    /// <summary>Asking for the current state leaves it and enters it again.</summary>
    public void SetState(State? newState)
    {
        // The old state exits while it is still CurrentState, and the new one is already
        // CurrentState when it enters. Listeners hear of the change last, after StateEnter has
        // run. Null leaves no state, and the frame and physics callbacks then do nothing.
        ExitState();
        CurrentState = newState;
        newState?.StateEnter(this);
        OnStateChanged?.Invoke(newState);
    }

    /// <summary>Runs the current state's exit, but keeps it as <see cref="CurrentState"/>.</summary>
    public void ExitState() => CurrentState?.StateExit(this);

    /// <summary>
    /// Goes through the event manager instead of calling SetState, so that other listeners learn of
    /// the change too; the player's own state follows in OnGameStateChanged.
    /// </summary>
    public void TriggerGameState(GameState state) => _eventManager.TriggerGameStateChange(state);

    public void SetWin() => TriggerGameState(GameState.Win);

    public void SetFail() => TriggerGameState(GameState.Fail);

    /// <summary>Credits the safe directly, with the income bonus on top.</summary>
    public void AddMoney(int value)
    {
        float multiplier = _incrementalSystem.GetCurrentLevel(IncrementalType.Income) * BonusPerIncomeLevel + 1;
        // The cast drops the fraction: at income level 1, a value of 7 gives 1.2 * 7 = 8.4 and
        // credits 8. At level 0 the value is credited unchanged.
        _currencyManager.AddToSafe(CurrencyType.Money, (long)(multiplier * value));
    }

    public void UpdateGunLevel(int numberBulletLevel) => EvolveSystem.UpdateGunLevel(numberBulletLevel);

    public void MidStateEnter() => ShowGunBar(true);

    public void MidStateExit() => ShowGunBar(false);

    public EventManager EventManager() => _eventManager;

    protected override void BeforeFirstFrame() => SetState(IdleState);

    protected override void EachPhysicsStep() => CurrentState?.OnStatePhysicsStep(this);

    protected override void EachFrame() => CurrentState?.OnStateUpdate(this);

    protected override void WhenDestroyed() => _eventManager.OnGameStateChanged -= OnGameStateChanged;

    [Inject]
    private void Construct(
        PanelController panelController,
        EventManager eventManager,
        CurrencyManager currencyManager,
        IncrementalSystem incrementalSystem,
        CameraController cameraController,
        EvolveSystem evolveSystem)
    {
        _eventManager = eventManager;
        _currencyManager = currencyManager;
        _incrementalSystem = incrementalSystem;
        EvolveSystem = evolveSystem;

        _eventManager.OnGameStateChanged += OnGameStateChanged;
        cameraController.SetCameras(Transform);
        // The right-hand GamePanel is the type, whose static method finds the panel; the left-hand
        // one is the field.
        GamePanel = GamePanel.Among(panelController);
    }

    /// <summary>
    /// A game state without a case here leaves the current player state running.
    /// </summary>
    private void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.Standby:
                SetState(IdleState);
                break;

            case GameState.Play:
                SetState(RunState);
                // Adding nothing makes the money labels show the balance.
                _currencyManager.AddToSafe(CurrencyType.Money, 0);
                break;

            case GameState.Finish:
                SetState(LevelEndState);
                break;

            case GameState.Fail:
                SetState(FailState);
                break;

            case GameState.Win:
                Confetti.Play();
                SetState(WinState);
                break;
        }
    }

    /// <summary>The gun bar and the era bar share one place on the screen.</summary>
    private void ShowGunBar(bool show)
    {
        GamePanel.ProgressController.SceneObject.SetActive(!show);
        GamePanel.GunProgressController.SceneObject.SetActive(show);
    }
}
