/*
 * Builds a level plan with one broken piece behind two working ones and checks that Build throws
 * and names the fault. PieceWith turns each Fault into a piece, and the theory's rows hold the
 * words the message must contain: the piece with its distance, and the reason. The level's name
 * has to come first.
 */
using Content.Levels;
using Content.Templates;
using static Content.Templates.Gates;
using static Content.Templates.Machines;
using static Content.Templates.Smashers;

namespace Tests.Content;

/// <summary>What a level's author learns from building a level that could only go wrong in play.</summary>
public sealed class LevelPlanTests
{
    /// <summary>
    /// The rows spell this distance out as "at 36", so both must change together.
    /// </summary>
    private const float Distance = 36;

    public enum Fault
    {
        LockWithoutHits,
        LockOfNegativeHitsInAPair,
        EmptySmasher,
        SmasherOfNegativeCapacity,
        EmptyMachine,
        CollectorWithoutMachines,
    }

    [Theory]
    [InlineData(Fault.LockWithoutHits, "Range gate at 36", "lock")]
    [InlineData(Fault.LockOfNegativeHitsInAPair, "FireRate gate at 36", "lock")]
    [InlineData(Fault.EmptySmasher, "Smasher at 36", "capacity of 0")]
    [InlineData(Fault.SmasherOfNegativeCapacity, "Smasher at 36", "capacity of -2")]
    [InlineData(Fault.EmptyMachine, "Machine at 36", "capacity of 0")]
    [InlineData(Fault.CollectorWithoutMachines, "Collector at 36", "machine")]
    public void A_piece_that_cannot_work_stops_its_level_from_being_built_and_is_named_with_its_place(
        Fault fault, string piece, string reason)
    {
        using var world = TestWorld.With();
        // The pieces at 12 and 24 are sound, lock included, so the message has to single out the
        // one at 36.
        var plan = new LevelPlan(Themes.Meadow, length: 150, name: "Orchard")
        {
            { 12, GatePair(FireRate(+5), Range(+5).Locked(hits: 2)) },
            { 24, Smasher(Lane.Left, capacity: 1) },
            { Distance, PieceWith(fault) },
        };

        // Only Build runs inside the assertion. An exception thrown while the plan is being filled
        // would fail the test.
        string message = Assert.Throws<InvalidOperationException>(plan.Build).Message;

        Assert.StartsWith("Orchard", message);
        Assert.Contains(piece, message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// The last arm catches CollectorWithoutMachines and also any new Fault that gets no arm of its
    /// own.
    /// </summary>
    private static SceneObject PieceWith(Fault fault) => fault switch
    {
        Fault.LockWithoutHits => Gate(Lane.Middle, Range(+5).Locked(hits: 0)),
        Fault.LockOfNegativeHitsInAPair => GatePair(FireRate(+5).Locked(hits: -1), Range(+5)),
        Fault.EmptySmasher => Smasher(Lane.Right, capacity: 0),
        Fault.SmasherOfNegativeCapacity => Smasher(Lane.Right, capacity: -2),
        Fault.EmptyMachine => Machine(Lane.Right, capacity: 0),
        _ => Collector(),
    };
}
