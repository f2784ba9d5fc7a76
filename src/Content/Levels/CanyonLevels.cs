/*
 * Lays out five canyon levels as rows of a distance and a piece. The rows look like dictionary
 * entries, but LevelPlan.Add puts them in a list, so a distance may repeat: TheHeist has three
 * rows at 255, a saw at -Lane.Band, a cage in the middle lane and a saw at Lane.Band, which stand
 * abreast. The distance is added to the position a piece already has, so an offset set by its
 * template survives. The length given to each plan is where Build puts the finish line, so rows
 * stay below it: the last one in MindTheGap is at 296 of 312.
 */
using Content.Templates;
using static Content.Templates.Gates;
using static Content.Templates.Hazards;
using static Content.Templates.Machines;
using static Content.Templates.Riches;
using static Content.Templates.Smashers;
using static Content.Templates.Zones;

namespace Content.Levels;

/// <summary>Levels 6 to 10 bring cages, moving and locked gates, speed zones, the split and the first pit.</summary>
internal static class CanyonLevels
{
    /// <summary>
    /// The order here is the order of play, and it also sets when a player first meets something.
    /// The first moving gate comes in ShootingGallery, the first lock and speed zones in Quicksand,
    /// the first split in TripleShot and the first pit in MindTheGap, so swapping entries can show
    /// a thing before the level that introduces it. The property makes a new array at each read,
    /// but Campaign reads it once, when its own list is initialised, and keeps the delegates. They
    /// follow the five meadow entries and take indexes 5 to 9. The delegates also let Campaign's
    /// users run methods that are private here.
    /// </summary>
    public static Func<LevelPlan>[] All => [TheHeist, ShootingGallery, Quicksand, TripleShot, MindTheGap];

    /// <summary>Every cage stands beside something that would have made the gun stronger.</summary>
    private static LevelPlan TheHeist() => new(Themes.Canyon, length: 272)
    {
        { 8, MoneyTrail(Lane.Middle, count: 4) },
        { 28, Cage(Lane.Middle, hits: 4, worth: 40) },
        { 52, GatePair(FireRate(+12), Range(+12)) },
        { 78, Smasher(Lane.Left, capacity: 14) },
        { 78, Cage(Lane.Right, hits: 6, worth: 50) },
        { 86, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 106, Smasher(Lane.Right, capacity: 14) },
        { 106, Saw(Lane.Left) },
        { 130, GatePair(FireRate(+8), Range(+25)) },
        { 152, Enemy(Lane.Left, health: 10) },
        { 152, Smasher(Lane.Right, capacity: 30) },
        { 167, Cage(Lane.Left, hits: 6, worth: 80) },
        { 167, Roller(Lane.Right) },
        { 175, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 195, Cage(Lane.Left, hits: 10, worth: 100) },
        { 195, Gate(Lane.Right, FireRate(+10)) },
        { 207, MoneyTrail(Lane.Right, Lane.Left, count: 5) },
        { 227, GatePair(FireRate(+5), Range(+20)) },
        { 255, Saw(-Lane.Band) },
        { 255, Cage(Lane.Middle, hits: 12, worth: 120) },
        { 255, Saw(Lane.Band) },
    };

    /// <summary>Nothing worth hitting stands still.</summary>
    private static LevelPlan ShootingGallery() => new(Themes.Canyon, length: 286)
    {
        { 8, MoneyTrail(Lane.Middle, Lane.Right, count: 5) },
        { 32, MovingGate(Lane.Left, FireRate(+12)) },
        { 44, MoneyTrail(Lane.Right, Lane.Left, count: 5) },
        { 62, Smasher(Lane.Left, capacity: 14) },
        { 62, Cage(Lane.Right, hits: 6, worth: 50) },
        { 86, MovingGate(Lane.Right, Range(+18)) },
        { 112, Smasher(Lane.Right, capacity: 16) },
        { 112, Enemy(Lane.Left, health: 6) },
        { 120, MoneyTrail(Lane.Middle, count: 4) },
        { 134, SlidingSaw(Lane.Left) },
        { 154, MovingGate(Lane.Left, FireRate(+10)) },
        { 180, Smasher(Lane.Left, capacity: 32) },
        { 180, Cage(Lane.Right, hits: 9, worth: 80) },
        { 196, SlidingSaw(Lane.Right) },
        { 200, MoneyTrail(Lane.Left, Lane.Right, count: 6) },
        { 217, SlidingSaw(Lane.Left) },
        { 234, MovingGate(Lane.Right, FireRate(+15)) },
        { 247, MoneyTrail(Lane.Middle, count: 5) },
        { 270, GatePair(Range(+25), FireRate(-5)) },
    };

    /// <summary>The slow lane buys the shots that a lock or a big smasher takes; the fast lane is paved with money.</summary>
    private static LevelPlan Quicksand() => new(Themes.Canyon, length: 258)
    {
        { 8, MoneyTrail(Lane.Middle, Lane.Left, count: 5) },
        { 32, GatePair(FireRate(+25).Locked(4), Range(+6)) },
        { 46, SlowZone(Lane.Right, length: 12) },
        { 46, MoneyTrail(Lane.Left, count: 7) },
        { 64, Smasher(Lane.Right, capacity: 22) },
        { 72, FastZone(Lane.Left, length: 21) },
        { 74, MoneyTrail(Lane.Left, count: 8) },
        { 94, Enemy(Lane.Right, health: 12) },
        { 118, GatePair(FireRate(+4), Range(+35).Locked(6)) },
        { 131, SlowZone(Lane.Left, length: 12) },
        { 131, FastZone(Lane.Right, length: 21) },
        { 133, MoneyTrail(Lane.Right, count: 8) },
        { 150, Smasher(Lane.Left, capacity: 45) },
        { 176, Cage(Lane.Right, hits: 9, worth: 90) },
        { 176, Roller(Lane.Left) },
        { 184, SlowZone(Lane.Right, length: 12) },
        { 184, MoneyTrail(Lane.Left, count: 5) },
        { 204, GatePair(Range(+10), FireRate(+20).Locked(8)) },
        { 218, FastZone(Lane.Middle, length: 27) },
        { 220, MoneyTrail(Lane.Middle, count: 10) },
        { 234, Saw(-Lane.Band) },
        { 234, Saw(Lane.Band) },
    };

    /// <summary>The split: three numbers for one, as long as the character is close enough to catch the outer two.</summary>
    private static LevelPlan TripleShot() => new(Themes.Canyon, length: 304)
    {
        { 8, MoneyTrail(Lane.Middle, Lane.Right, count: 5) },
        { 29, Machine(Lane.Right, capacity: 2) },
        { 54, GatePair(FireRate(+20).Locked(5), Range(+10)) },
        { 80, Machine(Lane.Left, capacity: 3) },
        { 80, Cage(Lane.Right, hits: 7, worth: 70) },
        { 88, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 106, Collector() },
        { 116, MoneyTrail(Lane.Left, count: 8) },
        { 143, GatePair(Digit(+1), Split()) },
        { 162, GatePair(Digit(+1), Digit(+3)) },
        { 174, MoneyTrail(Lane.Right, count: 6) },
        { 202, MoneyTrail(Lane.Middle, Lane.Left, count: 4) },
        { 218, Smasher(Lane.Left, capacity: 50) },
        { 218, Enemy(Lane.Right, health: 25) },
        { 242, MovingGate(Lane.Left, FireRate(-15)) },
        { 266, Cage(Lane.Right, hits: 10, worth: 110) },
        { 266, Saw(Lane.Left) },
        { 289, GatePair(FireRate(-25), Range(+10)) },
    };

    /// <summary>
    /// The first pits: one in plain sight, then one beside every prize, and at last one in the middle of the road.
    /// </summary>
    private static LevelPlan MindTheGap() => new(Themes.Canyon, length: 312)
    {
        { 8, MoneyTrail(Lane.Middle, Lane.Left, count: 9) },
        { 29, Pit(Lane.Right) },
        { 48, GatePair(FireRate(+15), Range(+15)) },
        { 74, Smasher(Lane.Right, capacity: 16) },
        { 74, Enemy(Lane.Left, health: 8) },
        { 84, MoneyTrail(Lane.Right, count: 5) },
        { 90, Pit(Lane.Left) },
        { 106, Smasher(Lane.Right, capacity: 18) },
        { 130, GatePair(FireRate(+25).Locked(5), Range(+10)) },
        { 158, Smasher(Lane.Left, capacity: 34) },
        { 158, Pit(Lane.Right) },
        { 167, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 186, Cage(Lane.Right, hits: 10, worth: 120) },
        { 186, Pit(Lane.Left) },
        { 210, MovingGate(Lane.Left, FireRate(+5)) },
        { 224, MoneyTrail(Lane.Middle, -Lane.Band, count: 9) },
        { 246, Pit(Lane.Middle) },
        { 270, Smasher(Lane.Left, capacity: 55) },
        { 270, Cage(Lane.Right, hits: 12, worth: 130) },
        { 296, GatePair(Range(+20), FireRate(-10)) },
    };
}
