using Tests.Play.Players;

namespace Tests.Play;

/// <summary>The sixty runs of the campaign, played once for all the tests that judge them.</summary>
public sealed class PlayedCampaign
{
    public PlayedCampaign()
    {
        using var game = new TestGame();
        Trials = LevelTrial.OfCampaign(new Playthrough(game.World));
        Errors = game.Logged.FindAll(entry => entry.Level == LogLevel.Error);
    }

    public List<LevelTrial> Trials { get; }

    public List<LogEntry> Errors { get; }

    public IEnumerable<LevelResult> Runs => Trials.SelectMany(trial => trial.Runs);

    public List<LevelResult> GoodRuns => Trials.ConvertAll(trial => trial.Good);
}
