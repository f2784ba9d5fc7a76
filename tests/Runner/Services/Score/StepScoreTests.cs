/*
 * Checks that high scores count in whole steps: 3.9 becomes 3 and ties with the 3 before it, so it
 * is announced, while 2.5 falls short and is silent.
 */
using Core.Services.Score;

namespace Tests.Runner.Services.Score;

public sealed class StepScoreTests
{
    [Fact]
    public void The_best_whole_step_is_kept_and_a_tie_is_announced_again()
    {
        using var game = ServicesWorld.With();
        var score = game.Resolve<IScoreManager>();
        var announced = new List<float>();
        score.OnNewHighScore += announced.Add;

        score.UpdateHighScore(3);
        score.UpdateHighScore(3.9f);
        score.UpdateHighScore(2.5f);
        Assert.Equal(3, game.Storage.Data.score.highestStep);

        // Setting the score directly replaces even a better one and announces it.
        score.SetHighScore(1);
        Assert.Equal([3, 3, 1], announced);
    }
}
