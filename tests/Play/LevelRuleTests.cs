/*
 * Builds the campaign's levels to check where their pieces stand, and plays short runs to check
 * the last stage and the number gates. The placement tests need no run: one compares first
 * appearances with a table, the other takes a level at a time and hands its side locks and
 * collectors to assertion helpers. The gate tests share `CatchNumbers`, which lays a small road,
 * steers to one side and returns the gun-level gains. Each test creates its own world or game and
 * disposes it at the end.
 */
using Content;
using Content.Levels;
using Content.Templates;
using Core.Interaction.Interactables;
using Core.Services.Events;
using Core.Services.Flow;
using Game.Collectors;
using Game.Gates;
using Game.Hazards;
using Game.LevelEnd;
using Game.Smashers;
using static Content.Templates.Gates;
using static Content.Templates.Machines;

namespace Tests.Play;

/// <summary>What the author of a level, or of a piece, could get wrong without any run failing.</summary>
public class LevelRuleTests
{
    private const int FirstLevelThatCanBeLost = 4;

    /// <summary>The first numbers meet the character about 20 into the phase; an earlier gate would be passed unused.</summary>
    private const float EarliestNumberGate = 25;

    /// <summary>
    /// A gathered machine hops and travels for about a second and a half, in which a fast zone covers this much.
    /// </summary>
    private const float MachineHeadStart = 21;

    /// <summary>
    /// Where `CatchNumbers` puts its collector. Its machines at 10 and 20 keep the head start, as
    /// 60 - 21 = 39.
    /// </summary>
    private const float CollectorAt = 60;

    /// <summary>By the name of the piece's object.</summary>
    private static readonly Dictionary<string, int> FirstAppearances = new()
    {
        ["FireRate gate"] = 1,
        ["Range gate"] = 1,
        ["Money trail"] = 1,
        ["Smasher"] = 1,
        ["Saw"] = 2,
        ["Roller"] = 2,
        ["Enemy"] = 3,
        ["Machine"] = 4,
        ["Collector"] = 4,
        ["Digit gate"] = 5,
        ["Money cage"] = 6,
        ["Moving gate"] = 7,
        ["Sliding saw"] = 7,
        ["Lock"] = 8,
        ["Slow zone"] = 8,
        ["Fast zone"] = 8,
        ["MultipleShot gate"] = 9,
        ["Pit"] = 10,
        ["Hand"] = 11,
        ["Side presses"] = 12,
        ["Narrows"] = 13,
        ["Trapped machine"] = 14,
        ["Side lock"] = 15,
    };

    /// <summary>
    /// Level numbers count from 1, so a test subtracts 1 to index `Campaign.Levels`.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, Campaign.Levels.Count)];

    [Fact]
    public void Every_kind_of_piece_appears_and_none_before_the_level_that_teaches_it()
    {
        using var world = TestWorld.With();
        var namesByLevel = Campaign.Levels.Select(plan => NamesIn(plan().Build().Transform).ToHashSet()).ToList();

        // `FindIndex` gives -1 for a piece found in no level, which becomes 0 and matches no
        // entry, so one equality catches pieces that are missing, early or late. A saw first met
        // in the second level has index 1 and gives 2.
        Assert.All(FirstAppearances,
            piece => Assert.Equal(piece.Value, namesByLevel.FindIndex(names => names.Contains(piece.Key)) + 1));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_keeps_to_the_rules_of_the_road(int number)
    {
        using var world = TestWorld.With();
        var level = Campaign.Levels[number - 1]().Build();
        var triggers = level.FindAllBelow<GameStateTrigger>();

        // Raising Play again would add the upgrades a second time.
        Assert.All(triggers, trigger => Assert.Equal(GameState.Fail, trigger._stateToTrigger));
        Assert.True(number >= FirstLevelThatCanBeLost || triggers is []);
        // A bullet moves this far in one tick, so it could jump over a thinner box between two
        // ticks.
        Assert.All(level.FindAllBelow<BoxCollider>(),
            box => Assert.True(box.Size.Z > Bullets.Speed * GameSetup.TickSeconds, $"{box} is too thin"));
        foreach (var sideLock in level.FindAllBelow<SideMovementLocker>())
            AssertNoNeedToSteerAfter(ZOf(sideLock), level);
        foreach (var collector in level.FindAllBelow<Collector>())
            AssertSoundPhase(collector, level);
    }

    [Fact]
    public void The_last_stage_outlasts_the_strongest_gun()
    {
        using var game = TestGame.Running();
        game.Gun.UpdateFireRate(100_000);
        game.Gun.UpdateRange(100_000);
        game.Evolution.UpdateEvolveLevel(1000);
        game.Evolution.UpdateGunLevel(1000);

        game.WaitFor(game.ContinueButton);

        // Picked by stage, so the order in which the scene lists its boxes doesn't matter.
        var last = game.Scene.FindAll<LevelEndBoxController>().MaxBy(box => box.Stage)!;
        Assert.Equal(last.Stage, LevelEndController.HighScore);
        Assert.True(last.Index > 0);
    }

    [Theory]
    [InlineData(Lane.Left, 1 + 2)]
    [InlineData(-1, 1 + 2)]
    [InlineData(1, 1 + 5)]
    [InlineData(Lane.Band, 1 + 5)]
    public void Both_machines_numbers_come_through_the_furthest_gate_on_the_characters_side(float x, int number)
    {
        var caught = CatchNumbers(x, GatePair(Digit(+2), Digit(+5)), from: 0, to: 57);

        // `Assert.All` passes on an empty list, so the count has to be checked first.
        Assert.True(caught.Count > 10);
        Assert.All(caught, gain => Assert.Equal(number, gain));
    }

    [Theory]
    [InlineData(Lane.Right)]
    [InlineData(Lane.Band)]
    public void Close_to_a_split_all_three_numbers_are_caught(float x)
    {
        // The same stretch with gates that add nothing is the yardstick: if it yields 8, the split
        // must yield 24. Sums are compared because the numbers may arrive in different frames.
        int plain = CatchNumbers(x, GatePair(Digit(0), Digit(0)), from: 47, to: 54).Sum();
        int split = CatchNumbers(x, GatePair(Digit(0), Split()), from: 47, to: 54).Sum();

        // With nothing caught, 0 would equal 3 * 0 and the test would prove nothing.
        Assert.NotEqual(0, plain);
        Assert.Equal(3 * plain, split);
    }

    private static IEnumerable<string> NamesIn(Transform tree) => tree.Children.SelectMany(NamesIn).Append(tree.SceneObject.Name);

    private static float ZOf(Component piece) => piece.Transform.Position.Z;

    /// <summary>
    /// Behind the lock, pits and obstacles other than enemies are forbidden, and interactables must
    /// stand exactly on the middle lane. Pieces level with the lock are exempt.
    /// </summary>
    private static void AssertNoNeedToSteerAfter(float z, SceneObject level)
    {
        Assert.DoesNotContain(level.FindAllBelow<GameStateTrigger>(), pit => ZOf(pit) > z);
        Assert.DoesNotContain(level.FindAllBelow<ObstacleController>(), obstacle => ZOf(obstacle) > z && !obstacle.IsEnemy);
        Assert.DoesNotContain(
            level.FindAllBelow<Interactable>(), piece => ZOf(piece) > z && piece.Transform.Position.X != Lane.Middle);
    }

    /// <summary>
    /// The last check adds up only the negative gate amounts: gates of -1 and +5 give -1 and pass,
    /// while two of -1 give -2 and fail, even side by side.
    /// </summary>
    private static void AssertSoundPhase(Collector collector, SceneObject level)
    {
        float start = ZOf(collector);
        var inPhase = level.FindAllBelow<Interactable>().FindAll(piece => ZOf(piece) > start && ZOf(piece) < start + PhaseLength);
        var gates = inPhase.OfType<GateController>().ToList();

        // For a collector at 60, its machines must stand between 0 and 39.
        Assert.All(collector.SceneObject.FindAllBelow<CollectorCollectable>(),
            machine => Assert.InRange(ZOf(machine), 0, start - MachineHeadStart));
        Assert.All(gates, gate => Assert.InRange(ZOf(gate) - start, EarliestNumberGate, FiringLine - 10));

        // The gun is quiet here.
        Assert.DoesNotContain(
            inPhase, piece => piece is EvolveSmasher or MoneyCage or LevelEndController or ObstacleController { IsEnemy: true });
        Assert.All(gates, gate => Assert.True(gate.Type is GateType.Digit or GateType.MultipleShot));

        // An empty machine fires ones; the worst way through the gates may cancel them, but not shrink the gun.
        Assert.InRange(gates.Sum(gate => Math.Min(gate.Amount, 0)), -1, 0);
    }

    /// <summary>
    /// What each frame's catch adds to the gun on a stretch of the phase, with two empty machines and the gates at 57.
    /// </summary>
    private static List<int> CatchNumbers(float x, SceneObject gates, float from, float to)
    {
        using var game = TestGame.Standing(
            (10, Machine(Lane.Middle, capacity: 9)), (20, Machine(Lane.Middle, capacity: 9)), (CollectorAt, Collector()),
            (CollectorAt + 57, gates));
        // Both machines stand on the middle lane, so steering waits until they are passed.
        game.RunTo(30);
        game.Drag(x / GameSetup.TickSeconds);
        game.RunTo(CollectorAt + from);

        var caught = new List<int>();
        // Read on reaching `from`, so that earlier gains don't count.
        int level = game.Evolution.GunLevel;
        game.RunUntil(() =>
        {
            // Numbers caught in the same frame merge into one entry holding their sum.
            if (game.Evolution.GunLevel != level)
                caught.Add(game.Evolution.GunLevel - level);
            level = game.Evolution.GunLevel;
            return game.Position.Z >= CollectorAt + to;
        }, withinSeconds: 60, what: $"the character to reach {CollectorAt + to}");

        return caught;
    }
}
