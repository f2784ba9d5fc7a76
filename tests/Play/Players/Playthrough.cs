using Content;
using Content.Scenes;
using Core.Interaction.PickUps;
using Core.Services.Currency;
using Core.Services.Events;
using Core.Services.Flow;
using Core.Services.Incremental;
using Core.Services.Levels;
using Core.Services.Storage;
using Game.Character;
using Game.LevelEnd;

namespace Tests.Play.Players;

/// <summary>Seats automatic players at a started game.</summary>
/// <param name="tick">Runs one tick of the world, for a caller that wants to time, draw or watch it.</param>
public sealed class Playthrough(World world, Action? tick = null)
{
    private const float LongestWaitSeconds = 150;

    /// <summary>Until a panel has come in and the screen is uncovered.</summary>
    private const float PanelSeconds = 1.5f;

    private const float SecondsBetweenPurchases = 0.2f;

    /// <summary>Start, continue and retry all lie here.</summary>
    private static readonly Vector2 MainButton = new(540, 700);

    private readonly Finger _finger = new(world.Pointer);
    private readonly Action _tick = tick ?? (() => world.Tick(GameSetup.TickSeconds));

    private Scene Scene => world.Scenes.Current;

    private long Safe => Resolve<CurrencyManager>().GetSave(CurrencyType.Money).amount;

    /// <summary>
    /// Shops, runs the current level, and goes on to the next menu: the next level's, or after a fail the same one's.
    /// </summary>
    public LevelResult PlayLevel(IPlayer player)
    {
        WaitForMenu();
        Wait(PanelSeconds);
        Shop(player);

        long safeBefore = Safe;
        var result = Run(player);
        Wait(PanelSeconds);
        _finger.Tap(MainButton);
        WaitForNextScene();
        return result with { Banked = Safe - safeBefore };
    }

    /// <summary>From a menu that takes clicks to the moment of the win or the fail.</summary>
    public LevelResult Run(IPlayer player)
    {
        var flow = Resolve<IGameManager>();
        player.Begin(Scene);
        _finger.Tap(MainButton);
        WaitUntil(() => flow.gameState != GameState.Standby, "the run to start");

        double start = world.Time;
        WaitUntil(() => flow.gameState is GameState.Win or GameState.Fail, "the run to end", player);
        _finger.Lift();
        return Describe(player, won: flow.gameState == GameState.Win, seconds: (float)(world.Time - start));
    }

    /// <summary>Opens a level's menu as if the game had been played that far.</summary>
    public void SkipTo(int level, Upgrades upgrades = default)
    {
        WaitForMenu();
        var shop = Resolve<IncrementalSystem>();
        shop.SetCurrentLevel(IncrementalType.FireRate, upgrades.FireRate);
        shop.SetCurrentLevel(IncrementalType.Range, upgrades.Range);
        shop.SetCurrentLevel(IncrementalType.Income, upgrades.Income);
        Resolve<IStorage>().Data.level.current = level;
        Resolve<ILevelManager>().Reload();
        WaitForNextScene();
    }

    /// <summary>Has another player run the level of an earlier result, with the same upgrades.</summary>
    public LevelResult Replay(LevelResult earlier, IPlayer player)
    {
        SkipTo(earlier.Level, earlier.Upgrades);
        return PlayLevel(player);
    }

    private T Resolve<T>() where T : class => Scene.Container.Resolve<T>();

    private void Shop(IPlayer player)
    {
        while (player.ChooseCard(Scene) is { } card)
        {
            long before = Safe;
            _finger.Tap(card.Transform.PointToWorld(new Vector3(card.Get<UiRect>().Rect.Centre, 0)).AsVector2());
            Wait(SecondsBetweenPurchases);
            if (Safe == before)
                throw new InvalidOperationException($"A click on {card} bought nothing.");
        }
    }

    private LevelResult Describe(IPlayer player, bool won, float seconds)
    {
        var character = Resolve<PlayerController>();
        var shop = Resolve<IncrementalSystem>();
        var upgrades = new Upgrades(
            shop.GetCurrentLevel(IncrementalType.FireRate), shop.GetCurrentLevel(IncrementalType.Range),
            shop.GetCurrentLevel(IncrementalType.Income));

        return new LevelResult
        {
            Level = Resolve<ILevelManager>().Current,
            Player = player.Name,
            Upgrades = upgrades,
            Won = won,
            Seconds = seconds,
            Stage = won
                ? Scene.FindAll<LevelEndBoxController>().Where(box => !box.Get<Collider>().Enabled).Max(box => box.Stage)
                : 0,
            Era = character.EvolveSystem.GetEvolveIndex() + 1,
            Gun = character.EvolveSystem.GetGunIndex() + 1,
            FireRate = character.FireController.fireRate,
            Range = character.FireController.range,
            PickedUp = Scene.FindAll<CurrencyInteractable>(includeInactive: true)
                .Where(money => !money.Transform.Child(0).Get<MeshRenderer>().Enabled)
                .Sum(money => money._amount + upgrades.Income),
        };
    }

    private void WaitForMenu() => WaitUntil(() => Scene.Name == LevelScene.Name, "the menu");

    private void WaitForNextScene()
    {
        var old = Scene;
        WaitUntil(() => Scene != old, "the next scene");
        WaitForMenu();
    }

    private void Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += GameSetup.TickSeconds)
            _tick();
    }

    private void WaitUntil(Func<bool> condition, string what, IPlayer? steering = null)
    {
        for (float waited = 0; !condition(); waited += GameSetup.TickSeconds)
        {
            if (waited > LongestWaitSeconds)
                throw new TimeoutException($"Still waiting for {what} after {LongestWaitSeconds} s of game time.");
            steering?.Steer(_finger);
            _tick();
        }
    }
}
