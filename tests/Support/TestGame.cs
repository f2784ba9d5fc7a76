using Content;
using Content.Levels;
using Game.Character;
using Game.Evolution;
using Game.Firing;
using Game.Panels;

namespace Tests.Support;

/// <summary>The whole game without a window, on its own levels or on a test's.</summary>
internal sealed class TestGame : ObservedWorld
{
    /// <summary>Far enough for a test's pieces, a mid-level phase included.</summary>
    private const float RoadLength = 200;

    /// <summary>The screen has opened or closed, and what was on its way in has arrived.</summary>
    private const float SettlingSeconds = 1;

    /// <summary>On the loading screen. Without <paramref name="levels"/> it plays the game's own.</summary>
    public TestGame(TemporaryFolder? folder = null, params Func<LevelPlan>[] levels)
        : base(folder, data => levels is [] ? GameSetup.Start(data) : GameSetup.Start(data, levels)) =>
        Events.OnGameStateChanged += States.Add;

    public PlayerController Player => Resolve<PlayerController>();

    public PlayerMovementController Movement => Player.MovementController;

    public FireController Gun => Player.FireController;

    public EvolveSystem Evolution => Player.EvolveSystem;

    public Vector3 Position => Player.Transform.Position;

    public List<Bullet> BulletsInFlight => Scene.FindAll<Bullet>();

    public Button StartButton => Find<MainMenuPanel>()._buttonStart;

    public Button ContinueButton => Find<WinPanel>()._buttonContinue;

    public Button RetryButton => Find<FailPanel>()._buttonRetry;

    /// <summary>A level with nothing on it but the pieces.</summary>
    public static Func<LevelPlan> Road(float length, params (float Distance, SceneObject Piece)[] pieces) => () =>
    {
        var plan = new LevelPlan(Themes.Meadow, length);
        foreach (var (distance, piece) in pieces)
            plan.Add(distance, piece);
        return plan;
    };

    public static TestGame AtMenu(params Func<LevelPlan>[] levels) => AtMenu(folder: null, levels);

    public static TestGame AtMenu(TemporaryFolder? folder, params Func<LevelPlan>[] levels)
    {
        var game = new TestGame(folder, levels);
        game.WaitForNextMenu();
        return game;
    }

    /// <summary>Just started, on a long road with the pieces on it.</summary>
    public static TestGame Running(params (float Distance, SceneObject Piece)[] pieces)
    {
        var game = AtMenu(Road(RoadLength, pieces));
        game.Click(game.StartButton);
        return game;
    }

    /// <summary>
    /// Started, but held on the spot with a gun that fires only when told to <see cref="Shoot"/>. It stays that quiet
    /// when the character is sent on with <see cref="RunTo"/>.
    /// </summary>
    public static TestGame Standing(params (float Distance, SceneObject Piece)[] pieces)
    {
        var game = AtMenu(Road(RoadLength, pieces));
        game.Movement.Stop = true;
        game.Gun.fireRate = game.Gun.FirerateMinValue = 0;
        game.Click(game.StartButton);
        return game;
    }

    /// <summary>Until the next level scene has opened and its menu takes clicks.</summary>
    public void WaitForNextMenu()
    {
        var before = Scene;
        RunUntil(() => Scene != before && Scene.FindAll<MainMenuPanel>() is not []);
        WaitFor(StartButton);
    }

    /// <summary>Lets the game run until the button's panel is there to be clicked.</summary>
    public void WaitFor(Button button, float withinSeconds = 120)
    {
        RunUntil(() => button.IsRunning && button.TakesClicks, withinSeconds);
        RunFor(SettlingSeconds);
    }

    /// <summary>Lets the character run until it is so far along the road.</summary>
    public void RunTo(float distance)
    {
        Movement.Stop = false;
        var character = Player.Transform;
        RunUntil(() => character.Position.Z >= distance, withinSeconds: 120);
    }

    /// <summary>Drags by so many pixels, and lets the character follow.</summary>
    public void Drag(float pixels)
    {
        var from = new Vector2(540, 900);
        Press(from);
        MovePointer(from + new Vector2(pixels, 0));
        Release();
        Tick(5);
    }

    /// <summary>One bullet after another, each followed until it has hit or is spent.</summary>
    public void Shoot(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Gun.Shoot();
            var bullets = BulletsInFlight;
            RunUntil(() => !bullets.Exists(bullet => bullet.IsRunning));
        }
    }

    /// <summary>Raises the era until a bullet deals so much damage.</summary>
    public void ArmWithDamage(int damage) =>
        Evolution.UpdateEvolveLevel((int)Evolution.EvolveSO.EvolveDatas[damage - 1].LevelRange.min - Evolution.EvolveLevel);
}
