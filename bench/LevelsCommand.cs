using Content.Levels;
using Tests.Play.Players;

namespace Bench;

/// <summary>
/// Plays the campaign. The good player goes through it in one sitting and spends its money on the way; the others get
/// each level with the upgrades that it had there, so that only the steering differs.
/// </summary>
internal static class LevelsCommand
{
    public static int Run()
    {
        var errors = new ErrorCount();
        using var session = new Session();
        var game = new Playthrough(session.World);
        int won = 0, steeringPays = 0;
        Upgrades upgrades = default;
        var goodRuns = new List<LevelResult>();
        for (int level = 1; level <= Campaign.Levels.Count; level++)
        {
            if (goodRuns is [.., { Won: false }])
                game.SkipTo(level, upgrades);
            goodRuns.Add(game.PlayLevel(new GoodPlayer()));
            upgrades = goodRuns[^1].Upgrades;
        }

        foreach (var good in goodRuns)
        {
            var idle = game.Replay(good, new IdlePlayer());
            Print(idle);
            Print(game.Replay(good, new RandomPlayer(seed: good.Level)));
            Print(good);
            won += good.Won ? 1 : 0;
            steeringPays += good.Beats(idle) ? 1 : 0;
        }

        Console.WriteLine($"levels_won_by_good_player: {won}");
        Console.WriteLine($"levels_where_steering_pays: {steeringPays}");
        return errors.Value == 0 ? 0 : 1;
    }

    private static void Print(LevelResult run) => Console.WriteLine(
        $"{$"level_{run.Level:00}_{run.Player}:",-16} {(run.Won ? "win " : "fail")}  seconds {run.Seconds,4:0.0}  stage {run.Stage,2}  " +
        $"era {run.Era}  gun {run.Gun}  money {run.Banked,4}  fire_rate {run.FireRate:0.00}  range {run.Range:0.00}  upgrades {run.Upgrades}");
}
