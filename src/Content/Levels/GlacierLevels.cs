/*
 * Plans five glacier levels, in which rows often depend on their neighbours. Some pieces take
 * positions across the road instead of a lane, and these must agree with what stands near them. In
 * IceBreakers the presses at 174 take -2, 0 and 2, and the money trail from 171 runs from -2.2 to
 * 2.2 to lead through them, so the two rows change together. In Crevasse the narrows at 171 span
 * -Lane.Band to -1.4, and the enemy at 189 and the money at 193 are in the left lane to match. In
 * Bobsleigh the rows after the side lock at 262 all use Lane.Middle.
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
/// Levels 11 to 15 bring clicking hands, side presses, the narrowed road, machines that can be lost and the side lock.
/// </summary>
internal static class GlacierLevels
{
    /// <summary>
    /// Each entry is called to get a plan, and then Build turns that plan into a level. For
    /// Bobsleigh, the call moves the last gate 354 along the road, and Build asks for a landscape
    /// of 368 plus Finish.Length, adds the pieces and sets the finish at 368. The extra length
    /// keeps road under the finish. To build the level again, call the entry again, since the
    /// pieces of a built plan already belong to a level. These five take indexes 10 to 14 in the
    /// campaign, and an entry added or removed here shifts the number of each candy level.
    /// </summary>
    public static Func<LevelPlan>[] All => [HelpingHands, IceBreakers, Crevasse, ThinIce, Bobsleigh];

    /// <summary>Woken hands count by themselves, which frees the gun for what stands in the other lane.</summary>
    private static LevelPlan HelpingHands() => new(Themes.Glacier, length: 298)
    {
        { 8, MoneyTrail(Lane.Middle, count: 5) },
        { 32, Gate(Lane.Middle, FireRate(+10).WithHands(2)) },
        { 45, MoneyTrail(Lane.Middle, Lane.Left, count: 4) },
        { 62, GatePair(Range(+15).WithHands(3), FireRate(+6)) },
        { 92, Gate(Lane.Left, FireRate(+15).WithHands(3)) },
        { 98, Smasher(Lane.Right, capacity: 22) },
        { 122, Smasher(Lane.Left, capacity: 30) },
        { 122, Cage(Lane.Right, hits: 8, worth: 100) },
        { 129, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 149, Gate(Lane.Right, FireRate(+20).WithHands(3)) },
        { 155, Smasher(Lane.Left, capacity: 40) },
        { 178, EnemyRow(left: 18, middle: 40, right: 26) },
        { 186, MoneyTrail(Lane.Middle, Lane.Right, count: 5) },
        { 206, Smasher(Lane.Right, capacity: 60) },
        { 206, Pit(Lane.Left) },
        { 232, GatePair(FireRate(+30).WithHands(3), Range(-10)) },
        { 258, Cage(Lane.Right, hits: 14, worth: 150) },
        { 258, Roller(Lane.Left) },
        { 283, GatePair(Range(+30).WithHands(2), FireRate(-10)) },
    };

    /// <summary>Presses, first round a straight lane and then round a slalom. The money marks the gaps.</summary>
    private static LevelPlan IceBreakers() => new(Themes.Glacier, length: 322)
    {
        { 9, MoneyTrail(Lane.Middle, count: 10) },
        { 23, SidePresses(0, 0) },
        { 52, GatePair(FireRate(+18), Range(+20)) },
        { 78, Smasher(Lane.Left, capacity: 22) },
        { 78, Cage(Lane.Right, hits: 8, worth: 80) },
        { 93, MoneyTrail(2, count: 8) },
        { 96, SidePresses(2, 2, 2) },
        { 128, Smasher(Lane.Right, capacity: 36) },
        { 128, Enemy(Lane.Left, health: 16) },
        { 152, GatePair(FireRate(+30).Locked(6), Range(+15)) },
        { 171, MoneyTrail(-2.2f, 2.2f, count: 9) },
        { 174, SidePresses(-2, 0, 2) },
        { 208, Smasher(Lane.Right, capacity: 60) },
        { 208, Cage(Lane.Left, hits: 12, worth: 140) },
        { 232, MovingGate(Lane.Right, FireRate(-5)) },
        { 251, MoneyTrail(2.2f, -2.2f, count: 8) },
        { 254, SidePresses(2, 0, -2, 0) },
        { 270, MoneyTrail(-1.8f, 0, count: 3) },
        { 286, Cage(Lane.Middle, hits: 12, worth: 150) },
        { 307, GatePair(FireRate(-15), Range(+20)) },
    };

    /// <summary>The road closes in, and what stands in the narrows has to be shot, for there is no way round.</summary>
    private static LevelPlan Crevasse() => new(Themes.Glacier, length: 330)
    {
        { 10, Narrows(-1, 1, length: 32) },
        { 12, MoneyTrail(Lane.Middle, count: 7) },
        { 36, Enemy(Lane.Middle, health: 5) },
        { 60, GatePair(Range(+20), FireRate(+18)) },
        { 86, Smasher(Lane.Left, capacity: 22) },
        { 86, Cage(Lane.Right, hits: 8, worth: 90) },
        { 95, Narrows(1.4f, Lane.Band, length: 42) },
        { 114, Enemy(Lane.Right, health: 12) },
        { 118, MoneyTrail(Lane.Right, count: 3) },
        { 132, Smasher(Lane.Right, capacity: 34) },
        { 158, GatePair(FireRate(+25).Locked(6), Range(+25).WithHands(2)) },
        { 171, Narrows(-Lane.Band, -1.4f, length: 42) },
        { 189, Enemy(Lane.Left, health: 30) },
        { 193, MoneyTrail(Lane.Left, count: 3) },
        { 208, Smasher(Lane.Left, capacity: 60) },
        { 234, GatePair(Range(+10), FireRate(-5)) },
        { 248, Narrows(-1, 1, length: 45) },
        { 264, Enemy(Lane.Middle, health: 40) },
        { 276, Enemy(Lane.Middle, health: 40) },
        { 288, Cage(Lane.Middle, hits: 8, worth: 180) },
        { 315, GatePair(FireRate(-10), Range(+25)) },
    };

    /// <summary>
    /// Machines on trapdoors: range is worth more than fire rate for once, since they must be full before the red line.
    /// </summary>
    private static LevelPlan ThinIce() => new(Themes.Glacier, length: 326)
    {
        { 8, MoneyTrail(Lane.Middle, Lane.Left, count: 5) },
        { 30, GatePair(Range(+25), FireRate(+4)) },
        { 44, SlowZone(Lane.Left, length: 12) },
        { 44, MoneyTrail(Lane.Right, count: 5) },
        { 62, TrappedMachine(Lane.Left, capacity: 2) },
        { 70, MoneyTrail(Lane.Left, Lane.Right, count: 5) },
        { 94, TrappedMachine(Lane.Right, capacity: 1) },
        { 96, Cage(Lane.Left, hits: 8, worth: 100) },
        { 118, Collector() },
        { 128, MoneyTrail(Lane.Right, count: 8) },
        { 155, GatePair(Split(), Digit(+1)) },
        { 174, GatePair(Digit(+4), Digit(-1)) },
        { 186, MoneyTrail(Lane.Left, count: 6) },
        { 213, MoneyTrail(Lane.Middle, Lane.Right, count: 4) },
        { 230, Smasher(Lane.Right, capacity: 60) },
        { 230, Pit(Lane.Left) },
        { 257, GatePair(FireRate(-15), Range(+10).WithHands(3)) },
        { 284, Smasher(Lane.Left, capacity: 70) },
        { 284, Cage(Lane.Right, hits: 12, worth: 160) },
        { 311, GatePair(Range(-10), FireRate(-30)) },
    };

    /// <summary>
    /// Everything is preparation for the last stretch, where the rail takes over and the gun alone clears the way.
    /// </summary>
    private static LevelPlan Bobsleigh() => new(Themes.Glacier, length: 368)
    {
        { 8, MoneyTrail(Lane.Middle, Lane.Right, count: 5) },
        { 30, Machine(Lane.Right, capacity: 2) },
        { 30, Saw(Lane.Left) },
        { 54, GatePair(FireRate(+12).WithHands(2), Range(+18)) },
        { 67, SlowZone(Lane.Left, length: 12) },
        { 84, TrappedMachine(Lane.Left, capacity: 2) },
        { 86, Smasher(Lane.Right, capacity: 20) },
        { 108, Collector() },
        { 118, MoneyTrail(Lane.Left, count: 8) },
        { 145, GatePair(Split(), Digit(+4)) },
        { 164, GatePair(Digit(+2), Digit(+5)) },
        { 176, MoneyTrail(Lane.Right, count: 6) },
        { 203, MoneyTrail(Lane.Middle, Lane.Left, count: 4) },
        { 220, Smasher(Lane.Left, capacity: 60) },
        { 220, Cage(Lane.Right, hits: 10, worth: 150) },
        { 246, GatePair(Range(+10), FireRate(-15)) },
        { 262, SideLock(length: 102) },
        { 278, Enemy(Lane.Middle, health: 40) },
        { 294, Smasher(Lane.Middle, capacity: 60) },
        { 300, FastZone(Lane.Middle, length: 30) },
        { 303, MoneyTrail(Lane.Middle, count: 11) },
        { 336, Enemy(Lane.Middle, health: 50) },
        { 354, Gate(Lane.Middle, FireRate(-10)) },
    };
}
