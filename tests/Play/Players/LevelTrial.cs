using Content.Levels;

namespace Tests.Play.Players;

/// <summary>One level, run by each of the three players with the same upgrades, so that only the steering differs.</summary>
public sealed record LevelTrial(LevelResult Idle, LevelResult Random, LevelResult Good)
{
    public LevelResult[] Runs => [Idle, Random, Good];

    public bool SteeringPays => Good.Stage > Idle.Stage || Good.Banked > Idle.Banked;

    /// <summary>The good player goes first, through all levels in one sitting, and spends its money on the way.</summary>
    public static List<LevelTrial> OfCampaign(Playthrough game)
    {
        var goodRuns = new List<LevelResult>();
        for (int level = 1; level <= Campaign.Levels.Count; level++)
        {
            if (goodRuns is [.., { Won: false } lost])
                game.SkipTo(level, lost.Upgrades);
            goodRuns.Add(game.PlayLevel(new GoodPlayer()));
        }

        return goodRuns.ConvertAll(good =>
            new LevelTrial(game.Replay(good, new IdlePlayer()), game.Replay(good, new RandomPlayer(seed: good.Level)), good));
    }
}
