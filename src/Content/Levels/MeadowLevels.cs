/*
 * Plans the first five levels, each as a method that returns a LevelPlan filled with rows of
 * distance and piece. LevelPlan.Add moves a piece to its distance and keeps it, and Build later
 * joins the pieces with the landscape and the finish, then checks and connects them. The plus
 * signs, as in FireRate(+5), don't change the value and only set gains apart from losses such as
 * FireRate(-2). Machines need a collector further on, so TheWorkshop has machines at 30 and 60 and
 * the collector at 88, and then only money until 198. AddingUp puts its digit gates, at 143 and
 * 162, in that same quiet stretch after the collector.
 */
using Content.Templates;
using static Content.Templates.Gates;
using static Content.Templates.Hazards;
using static Content.Templates.Machines;
using static Content.Templates.Riches;
using static Content.Templates.Smashers;

namespace Content.Levels;

/// <summary>Levels 1 to 5 teach the gates, the smashers and the machines. None of them can be lost.</summary>
internal static class MeadowLevels
{
    /// <summary>
    /// Campaign spreads this array first, so FirstShots has index 0 and is level 1. A sixth entry
    /// would push each canyon, glacier and candy level back by one, and the level numbers in those
    /// classes' summaries would have to follow. The order also carries the teaching: saws first
    /// appear in SawMill, red gates and enemies in SeeingRed, machines in TheWorkshop and digit
    /// gates in AddingUp. The entries are delegates, so the pieces of a level are made when its
    /// entry is called and not when the campaign is set up, and each call starts from a fresh plan.
    /// </summary>
    public static Func<LevelPlan>[] All => [FirstShots, SawMill, SeeingRed, TheWorkshop, AddingUp];

    /// <summary>The money shows the way, and pays for the first upgrade even to someone who never steers.</summary>
    private static LevelPlan FirstShots() => new(Themes.Meadow, length: 218)
    {
        { 9, MoneyTrail(Lane.Middle, count: 6) },
        { 36, GatePair(FireRate(+5), Range(+5)) },
        { 48, MoneyTrail(Lane.Middle, Lane.Right, count: 6) },
        { 76, Smasher(Lane.Right, capacity: 10) },
        { 84, MoneyTrail(Lane.Middle, Lane.Left, count: 5) },
        { 108, Smasher(Lane.Left, capacity: 10) },
        { 116, MoneyTrail(Lane.Middle, count: 5) },
        { 140, GatePair(Range(+3), FireRate(+12)) },
        { 152, MoneyTrail(Lane.Middle, count: 5) },
        { 174, Smasher(Lane.Right, capacity: 14) },
        { 181, MoneyTrail(Lane.Middle, count: 5) },
        { 203, GatePair(FireRate(+8), Range(+20)) },
    };

    /// <summary>The first things that hurt, one at a time, with the money winding round them.</summary>
    private static LevelPlan SawMill() => new(Themes.Meadow, length: 236)
    {
        { 9, MoneyTrail(Lane.Middle, Lane.Left, count: 7) },
        { 27, Saw(Lane.Right) },
        { 44, GatePair(FireRate(+10), Range(+4)) },
        { 57, MoneyTrail(Lane.Right, count: 5) },
        { 68, Saw(Lane.Left) },
        { 78, Smasher(Lane.Right, capacity: 12) },
        { 88, MoneyTrail(Lane.Left, count: 5) },
        { 92, Saw(Lane.Middle) },
        { 110, Smasher(Lane.Left, capacity: 12) },
        { 119, MoneyTrail(Lane.Right, count: 5) },
        { 124, Roller(Lane.Left) },
        { 146, GatePair(Range(+20), FireRate(+5)) },
        { 159, MoneyTrail(Lane.Left, Lane.Right, count: 9) },
        { 162, Roller(Lane.Right) },
        { 178, Roller(Lane.Left) },
        { 187, MoneyTrail(Lane.Left, count: 6) },
        { 196, Smasher(Lane.Right, capacity: 20) },
        { 221, GatePair(FireRate(+15), Range(+15)) },
    };

    /// <summary>Red gates turn green under fire, and enemies pay whoever shoots first.</summary>
    private static LevelPlan SeeingRed() => new(Themes.Meadow, length: 246)
    {
        { 8, MoneyTrail(Lane.Middle, count: 5) },
        { 28, Enemy(Lane.Middle, health: 3) },
        { 52, GatePair(FireRate(-2), Range(-12)) },
        { 64, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 82, Enemy(Lane.Left, health: 5) },
        { 82, Smasher(Lane.Right, capacity: 12) },
        { 90, MoneyTrail(Lane.Left, count: 5) },
        { 110, Smasher(Lane.Left, capacity: 12) },
        { 110, Saw(Lane.Right) },
        { 136, GatePair(Range(+8), FireRate(-4)) },
        { 158, EnemyRow(left: 6, middle: 20, right: 12) },
        { 166, MoneyTrail(Lane.Left, count: 5) },
        { 187, Smasher(Lane.Right, capacity: 30) },
        { 187, Enemy(Lane.Left, health: 8) },
        { 195, MoneyTrail(Lane.Right, Lane.Left, count: 6) },
        { 216, GatePair(FireRate(-6), Range(-15)) },
        { 229, MoneyTrail(Lane.Middle, count: 5) },
    };

    /// <summary>Two machines, the collector and a phase with nothing to do but catch: the first new gun.</summary>
    private static LevelPlan TheWorkshop() => new(Themes.Meadow, length: 262)
    {
        { 8, MoneyTrail(Lane.Middle, count: 5) },
        { 30, Machine(Lane.Middle, capacity: 2) },
        { 39, MoneyTrail(Lane.Middle, Lane.Right, count: 5) },
        { 60, Machine(Lane.Right, capacity: 2) },
        { 68, MoneyTrail(Lane.Right, Lane.Middle, count: 5) },
        { 88, Collector() },
        { 102, MoneyTrail(Lane.Middle, Lane.Left, count: 6) },
        { 120, MoneyTrail(Lane.Left, Lane.Right, count: 8) },
        { 142, MoneyTrail(Lane.Right, count: 5) },
        { 183, MoneyTrail(Lane.Right, count: 4) },
        { 198, Smasher(Lane.Left, capacity: 20) },
        { 198, Enemy(Lane.Right, health: 10) },
        { 224, GatePair(Range(+15), FireRate(+5)) },
        { 247, Enemy(Lane.Left, health: 12) },
        { 247, Enemy(Lane.Right, health: 18) },
    };

    /// <summary>
    /// Digit gates: the numbers come through the gates on the character's side, and the money lies on the other.
    /// </summary>
    private static LevelPlan AddingUp() => new(Themes.Meadow, length: 282)
    {
        { 8, MoneyTrail(Lane.Middle, Lane.Left, count: 5) },
        { 29, Machine(Lane.Left, capacity: 2) },
        { 54, GatePair(Range(+10), FireRate(+6)) },
        { 80, Machine(Lane.Right, capacity: 2) },
        { 80, Saw(Lane.Left) },
        { 88, MoneyTrail(Lane.Right, Lane.Left, count: 5) },
        { 106, Collector() },
        { 116, MoneyTrail(Lane.Right, count: 8) },
        { 143, GatePair(Digit(+2), Digit(-1)) },
        { 162, GatePair(Digit(+3), Digit(+1)) },
        { 174, MoneyTrail(Lane.Left, count: 6) },
        { 202, MoneyTrail(Lane.Middle, Lane.Right, count: 4) },
        { 217, Smasher(Lane.Right, capacity: 30) },
        { 217, Roller(Lane.Left) },
        { 243, GatePair(FireRate(-5), Range(+20)) },
        { 267, EnemyRow(left: 30, middle: 45, right: 20) },
    };
}
