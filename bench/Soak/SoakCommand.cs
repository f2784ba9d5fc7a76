using Content.Scenes;
using Core.Foundation.Logging;
using Core.Integration.Analytics;
using Core.Services.Levels;

namespace Bench.Soak;

/// <summary>Lets a monkey play level after level in one process, and watches for errors, dead ends and leaks.</summary>
internal static class SoakCommand
{
    private const int Levels = 1000;
    private const int Seed = 20;

    /// <summary>Several times what the longest level takes, with its menu and its closing panel.</summary>
    private const float StuckAfterSeconds = 600;

    public static int Run()
    {
        var errors = new ErrorCount();
        using var game = new BenchGame();
        ReportFrameworkErrors();

        var monkey = new Monkey(game.World.Pointer, Seed);
        var levels = game.Resolve<ILevelManager>();
        var heap = new HeapGrowth();
        var census = new MenuCensus();
        var (runs, stuckRuns) = (0, 0);

        game.TickUntil(() => game.Scene.Name == LevelScene.Name, "the first level");

        for (; levels.Current <= Levels; runs++)
        {
            if (!PlaysToNextScene(game, monkey))
            {
                Console.Error.WriteLine($"Stuck in level {levels.Current}.");
                stuckRuns++;
                levels.LoadNext();
                game.Tick();
            }

            census.Take(game.World);
            heap.Weigh(levelsPlayed: levels.Current - 1);
        }

        Console.WriteLine($"levels: {Levels}");
        Console.WriteLine($"runs: {runs}");
        Console.WriteLine($"errors: {errors.Value}");
        Console.WriteLine($"stuck_runs: {stuckRuns}");
        Console.WriteLine($"heap_growth: {heap.Measure():0.000}");
        Console.WriteLine($"menu_visits_compared: {census.Compared}");
        Console.WriteLine($"menu_visits_that_differ: {census.Differing}");
        return errors.Value + stuckRuns + census.Differing == 0 ? 0 : 1;
    }

    /// <summary>
    /// A player's log stays silent about them; here they have to count. The attribution tokens, whose lack is reported as
    /// one, are the publisher's to issue, so the soak issues some.
    /// </summary>
    private static void ReportFrameworkErrors()
    {
        QLogger.Use(new DevelopmentLogger());
        var tokens = ZestoraDataEventManager.AttributionLevelTokens;
        foreach (int level in tokens.Keys.ToList())
            tokens[level] = $"soak-{level}";
    }

    private static bool PlaysToNextScene(BenchGame game, Monkey monkey)
    {
        var scene = game.Scene;
        for (int ticks = 0; game.Scene == scene; ticks++)
        {
            if (ticks > BenchGame.TicksIn(StuckAfterSeconds))
                return false;
            monkey.Act();
            game.Tick();
        }

        return true;
    }
}
