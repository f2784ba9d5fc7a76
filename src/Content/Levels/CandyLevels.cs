/*
 * Plans the five levels that close the campaign, each in a private method that fills a LevelPlan
 * through a collection initializer. A row becomes a call of LevelPlan.Add, which shifts the piece
 * forward along z by the row's distance and appends it to a list. Nothing joins a level until
 * Build is called: it adds the landscape, the pieces in row order and the finish line, then checks
 * capacities and locks and connects the machines. A number that breaks those checks therefore
 * shows up as an exception from Build. In all five plans the collector stands after the last
 * machine and before the first digit gate.
 */
using Content.Templates;
using static Content.Templates.Gates;
using static Content.Templates.Hazards;
using static Content.Templates.Machines;
using static Content.Templates.Riches;
using static Content.Templates.Smashers;
using static Content.Templates.Zones;

namespace Content.Levels;

/// <summary>
/// Levels 16 to 20 mix everything. Each has enough for the last gun and the last era, for a player who wastes little.
/// </summary>
internal static class CandyLevels
{
    /// <summary>
    /// Holds methods and not finished plans, so reading it places no piece. Calling an entry runs
    /// its method again and gives a new plan, which is needed because Build uses up the pieces of
    /// the one it is called on. Campaign spreads this array after three others of five, so
    /// SugarRush gets index 15 and is level 16. A new method is played only once it is listed here.
    /// LevelPlan takes the method's name as its caller, so a failed check in the second entry reads
    /// "Jawbreakers: " followed by the fault, and renaming the method changes that text.
    /// </summary>
    public static Func<LevelPlan>[] All => [SugarRush, Jawbreakers, SweetShop, LiquoriceTwist, CherryOnTop];

    /// <summary>Fast lanes carry the character from one treat to the next.</summary>
    private static LevelPlan SugarRush() => new(Themes.Candy, length: 372)
    {
        { 7, MoneyTrail(Lane.Middle, Lane.Left, count: 5) },
        { 30, Machine(Lane.Left, capacity: 2) },
        { 57, Machine(Lane.Right, capacity: 2) },
        { 57, Cage(Lane.Left, hits: 8, worth: 120) },
        { 64, FastZone(Lane.Middle, length: 15) },
        { 66, MoneyTrail(Lane.Middle, count: 6) },
        { 86, Collector() },
        { 96, MoneyTrail(Lane.Left, count: 5) },
        { 113, GatePair(Digit(+2), Split()) },
        { 128, GatePair(Digit(-1), Split()) },
        { 143, GatePair(Digit(+2), Digit(+7)) },
        { 154, MoneyTrail(Lane.Right, count: 6) },
        { 182, MoneyTrail(Lane.Right, count: 4) },
        { 198, Smasher(Lane.Left, capacity: 60) },
        { 198, Enemy(Lane.Right, health: 40) },
        { 224, GatePair(Range(+10), FireRate(+5)) },
        { 237, FastZone(Lane.Left, length: 18) },
        { 239, MoneyTrail(Lane.Left, count: 7) },
        { 250, Smasher(Lane.Right, capacity: 70) },
        { 278, Smasher(Lane.Left, capacity: 80) },
        { 278, Pit(Lane.Right) },
        { 287, FastZone(Lane.Middle, length: 39) },
        { 289, MoneyTrail(Lane.Middle, count: 15) },
        { 300, SidePresses(0, 0, 0) },
        { 336, Cage(Lane.Middle, hits: 10, worth: 200) },
        { 358, GatePair(FireRate(-30), Range(-20)) },
    };

    /// <summary>Ever bigger smashers, a slow lane for the biggest, and a row of guards to try the gun on.</summary>
    private static LevelPlan Jawbreakers() => new(Themes.Candy, length: 344)
    {
        { 7, MoneyTrail(Lane.Middle, Lane.Right, count: 5) },
        { 30, Smasher(Lane.Right, capacity: 20) },
        { 30, Enemy(Lane.Left, health: 6) },
        { 56, Machine(Lane.Left, capacity: 2) },
        { 56, Roller(Lane.Right) },
        { 67, SlowZone(Lane.Right, length: 12) },
        { 84, TrappedMachine(Lane.Right, capacity: 2) },
        { 86, Cage(Lane.Left, hits: 8, worth: 130) },
        { 106, Collector() },
        { 116, MoneyTrail(Lane.Right, count: 5) },
        { 133, GatePair(Split(), Digit(+1)) },
        { 148, GatePair(Split(), Digit(+2)) },
        { 163, GatePair(Digit(+7), Digit(-1)) },
        { 174, MoneyTrail(Lane.Left, count: 6) },
        { 201, MoneyTrail(Lane.Middle, Lane.Left, count: 4) },
        { 218, GatePair(FireRate(-15), Range(+10)) },
        { 246, Smasher(Lane.Right, capacity: 80) },
        { 246, Cage(Lane.Left, hits: 12, worth: 180) },
        { 262, SlowZone(Lane.Left, length: 12) },
        { 262, MoneyTrail(Lane.Right, count: 6) },
        { 282, Smasher(Lane.Left, capacity: 150) },
        { 282, Saw(Lane.Right) },
        { 306, EnemyRow(left: 50, middle: 99, right: 70) },
        { 330, GatePair(Range(-20), FireRate(-30)) },
    };

    /// <summary>Three machines, and then locks and cages on every shelf.</summary>
    private static LevelPlan SweetShop() => new(Themes.Candy, length: 356)
    {
        { 7, MoneyTrail(Lane.Middle, count: 5) },
        { 28, Machine(Lane.Middle, capacity: 2) },
        { 52, Machine(Lane.Left, capacity: 2) },
        { 52, Cage(Lane.Right, hits: 6, worth: 120) },
        { 76, Machine(Lane.Right, capacity: 2) },
        { 76, Cage(Lane.Left, hits: 6, worth: 140) },
        { 83, MoneyTrail(Lane.Right, Lane.Left, count: 5) },
        { 100, Collector() },
        { 110, MoneyTrail(Lane.Left, count: 5) },
        { 127, GatePair(Digit(+1), Split()) },
        { 142, GatePair(Digit(+2), Split()) },
        { 157, GatePair(Digit(+3), Digit(+8)) },
        { 168, MoneyTrail(Lane.Right, count: 6) },
        { 195, MoneyTrail(Lane.Middle, Lane.Left, count: 4) },
        { 212, GatePair(FireRate(+10).Locked(5), Range(+20).Locked(3)) },
        { 238, Cage(Lane.Left, hits: 12, worth: 200) },
        { 238, Smasher(Lane.Right, capacity: 80) },
        { 264, Smasher(Lane.Left, capacity: 100) },
        { 264, Cage(Lane.Right, hits: 12, worth: 200) },
        { 289, MovingGate(Lane.Right, FireRate(+10).Locked(7)) },
        { 316, Pit(Lane.Left) },
        { 316, Cage(Lane.Right, hits: 16, worth: 300) },
        { 341, GatePair(FireRate(-20).Locked(8), Range(+30).WithHands(3)) },
    };

    /// <summary>The good side changes at every step, and the saws don't rest even while the gun is catching.</summary>
    private static LevelPlan LiquoriceTwist() => new(Themes.Candy, length: 348)
    {
        { 7, MoneyTrail(Lane.Middle, Lane.Left, count: 5) },
        { 30, Machine(Lane.Left, capacity: 2) },
        { 30, Pit(Lane.Right) },
        { 58, Machine(Lane.Right, capacity: 2) },
        { 58, Pit(Lane.Left) },
        { 66, MoneyTrail(Lane.Right, Lane.Left, count: 6) },
        { 86, Collector() },
        { 102, Saw(Lane.Middle) },
        { 113, GatePair(Split(), Digit(+3)) },
        { 128, GatePair(Digit(-1), Split()) },
        { 143, GatePair(Digit(+9), Digit(+8)) },
        { 154, MoneyTrail(Lane.Left, count: 6) },
        { 160, Saw(Lane.Right) },
        { 181, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 200, MovingGate(Lane.Left, FireRate(-10)) },
        { 226, Smasher(Lane.Right, capacity: 80) },
        { 226, Pit(Lane.Left) },
        { 239, MoneyTrail(2.2f, -2.2f, count: 9) },
        { 242, SidePresses(2, 0, -2) },
        { 274, Smasher(Lane.Left, capacity: 100) },
        { 274, Cage(Lane.Right, hits: 14, worth: 220) },
        { 290, SlidingSaw(Lane.Left) },
        { 306, GatePair(Range(-10), FireRate(-25)) },
        { 332, Pit(Lane.Right) },
        { 332, Cage(Lane.Left, hits: 14, worth: 250) },
    };

    /// <summary>A little of everything, and a last ride on the rail with the biggest gun of all.</summary>
    private static LevelPlan CherryOnTop() => new(Themes.Candy, length: 358)
    {
        { 7, MoneyTrail(Lane.Middle, Lane.Right, count: 5) },
        { 28, GatePair(Range(+25).WithHands(3), FireRate(+25).Locked(4)) },
        { 54, Machine(Lane.Left, capacity: 2) },
        { 54, Pit(Lane.Right) },
        { 65, SlowZone(Lane.Right, length: 12) },
        { 82, TrappedMachine(Lane.Right, capacity: 2) },
        { 84, Cage(Lane.Left, hits: 8, worth: 200) },
        { 104, Collector() },
        { 114, MoneyTrail(Lane.Right, count: 5) },
        { 131, GatePair(Split(), Digit(+2)) },
        { 146, GatePair(Split(), Digit(-1)) },
        { 161, GatePair(Digit(+7), Digit(+3)) },
        { 172, MoneyTrail(Lane.Left, count: 6) },
        { 199, MoneyTrail(Lane.Middle, Lane.Right, count: 4) },
        { 216, Smasher(Lane.Right, capacity: 80) },
        { 216, Roller(Lane.Left) },
        { 240, GatePair(FireRate(-20), Range(+10)) },
        { 266, Smasher(Lane.Left, capacity: 120) },
        { 266, Cage(Lane.Right, hits: 14, worth: 300) },
        { 290, GatePair(Range(-20), FireRate(-25)) },
        { 302, SideLock(length: 54) },
        { 306, FastZone(Lane.Middle, length: 18) },
        { 308, MoneyTrail(Lane.Middle, count: 7) },
        { 332, Cage(Lane.Middle, hits: 12, worth: 500) },
        { 347, Gate(Lane.Middle, FireRate(-30)) },
    };
}
