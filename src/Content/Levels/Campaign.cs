using Content.Templates;
using static Content.Templates.Gates;
using static Content.Templates.Hazards;
using static Content.Templates.Machines;
using static Content.Templates.Riches;
using static Content.Templates.Smashers;
using static Content.Templates.Zones;

namespace Content.Levels;

/// <summary>The levels in the order they are played. After the last, they begin again.</summary>
internal static class Campaign
{
    public static IReadOnlyList<Func<LevelPlan>> Levels { get; } = [FirstShots, Machinery];

    private static LevelPlan FirstShots() => new(Themes.Meadow, length: 210)
    {
        { 12, MoneyTrail(Lane.Middle, count: 5) },
        { 38, GatePair(FireRate(+5), Range(+5)) },
        { 50, MoneyTrail(Lane.Middle, Lane.Left, count: 8) },
        { 90, Smasher(Lane.Right, capacity: 8) },
        { 100, MoneyTrail(Lane.Middle, count: 6) },
        { 130, GatePair(Range(+3), FireRate(+12)) },
        { 160, Smasher(Lane.Left, capacity: 12) },
        { 172, MoneyTrail(Lane.Middle, count: 6) },
        { 198, GatePair(FireRate(+10), Range(+15)) },
    };

    private static LevelPlan Machinery() => new(Themes.Meadow, length: 260)
    {
        { 30, GatePair(FireRate(-5), Range(+5)) },
        { 55, Enemy(Lane.Left, health: 5) },
        { 55, Saw(Lane.Right) },
        { 80, Machine(Lane.Left, capacity: 3) },
        { 105, Machine(Lane.Right, capacity: 3) },
        { 130, Collector() },
        { 168, GatePair(Digit(+2), Digit(-1)) },
        { 186, GatePair(Digit(+1), Split()) },
        { 235, SlowZone(Lane.Left, length: 12) },
    };
}
