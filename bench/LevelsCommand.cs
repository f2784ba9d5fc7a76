/*
 * Has the three players run the campaign and prints one line for each run, then two counts of
 * levels. The exit code depends only on logged errors, so a lost level alone does not fail the
 * command.
 */
using Tests.Play.Players;

namespace Bench;

/// <summary>Plays the campaign with the three automatic players and prints how each did on each level.</summary>
internal static class LevelsCommand
{
    public static int Run()
    {
        var errors = new ErrorCount();
        using var game = new BenchGame();
        var trials = LevelTrial.OfCampaign(new Playthrough(game.World));
        foreach (var run in trials.SelectMany(trial => trial.Runs))
            Print(run);

        Console.WriteLine($"levels_won_by_good_player: {trials.Count(trial => trial.Good.Won)}");
        Console.WriteLine($"levels_where_steering_pays: {trials.Count(trial => trial.SteeringPays)}");
        return errors.Value == 0 ? 0 : 1;
    }

    /// <summary>
    /// The label is padded to 16 characters, so results line up as long as it fits.
    /// </summary>
    private static void Print(LevelResult run) => Console.WriteLine(
        $"{$"level_{run.Level:00}_{run.Player}:",-16} {(run.Won ? "win " : "fail")}  seconds {run.Seconds,4:0.0}  stage {run.Stage,2}  " +
        $"era {run.Era}  gun {run.Gun}  money {run.Banked,4}  fire_rate {run.FireRate:0.00}  range {run.Range:0.00}  upgrades {run.Upgrades}");
}
