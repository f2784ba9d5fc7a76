/*
 * Checks the balance of the whole campaign from recorded runs of simulated players. The class
 * fixture plays once and its results are shared by the tests here, which only read them; the test
 * of upgrades plays levels in a game of its own. The bounds are targets for the balance, so a
 * change to prices, speeds or levels can break them without any fault in the code.
 */
using Content.Levels;
using Tests.Play.Players;

namespace Tests.Play;

/// <summary>
/// When one of these fails after a change to the balance, the bench's <c>levels</c> command shows the whole picture.
/// </summary>
public class CampaignTests(PlayedCampaign campaign) : IClassFixture<PlayedCampaign>
{
    private const int Last = 5;

    [Fact]
    public void Every_player_comes_to_a_win_or_a_fail_on_every_level_without_an_error()
    {
        // Expects the runs in order of level, three to each: 1, 1, 1, 2, 2, 2 and so on.
        var threeRunsOfEach = Enumerable.Range(1, Campaign.Levels.Count).SelectMany(level => new[] { level, level, level });

        Assert.Equal(threeRunsOfEach, campaign.Runs.Select(run => run.Level));
        Assert.Empty(campaign.Errors);
    }

    [Fact]
    public void A_win_banks_what_was_picked_up_and_a_fail_nothing()
    {
        Assert.All(campaign.Runs, run => Assert.Equal(run.Won ? run.PickedUp : 0, run.Banked));
        // Without a failed run that had picked something up, the check above would prove nothing
        // about fails.
        Assert.Contains(campaign.Runs, run => !run.Won && run.PickedUp > 0);
    }

    [Fact]
    public void Good_steering_wins_every_level_in_good_time_and_beats_none() => Assert.All(campaign.Trials, trial =>
    {
        Assert.True(trial.Good.Won);
        Assert.InRange(trial.Good.Seconds, 35, 70);
        Assert.True(trial.SteeringPays);
    });

    [Fact]
    public void The_first_level_pays_for_an_upgrade_without_steering_and_reaches_the_second_era_with_it()
    {
        Assert.InRange(campaign.Trials[0].Idle.Banked, 150, long.MaxValue);
        Assert.Equal(2, campaign.Trials[0].Good.Era);
    }

    [Fact]
    public void Good_play_reaches_the_last_era_and_the_last_gun_in_levels_16_to_20() =>
        Assert.All(campaign.GoodRuns[15..20], run => Assert.Equal((Last, Last), (run.Era, run.Gun)));

    [Fact]
    public void A_good_player_can_buy_something_after_most_levels()
    {
        var runs = campaign.GoodRuns;
        // Pairs each run with the next; a higher total of upgrades in the later one means that
        // something was bought in between.
        int purchases = runs.Zip(runs.Skip(1)).Count(pair => pair.Second.Upgrades.Total > pair.First.Upgrades.Total);

        Assert.InRange(purchases, 13, int.MaxValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(17)]
    public void Upgrades_show_in_the_stage_reached(int level)
    {
        using var game = new TestGame();
        var play = new Playthrough(game.World);
        int StageWith(Upgrades upgrades)
        {
            play.SkipTo(level, upgrades);
            // The player must not spend, or upgrades bought on the way would blur the comparison
            // of the two sets.
            return play.PlayLevel(new GoodPlayer { Spends = false }).Stage;
        }

        Assert.True(StageWith(new(FireRate: 10, Range: 10, Income: 0)) > StageWith(default));
    }
}
