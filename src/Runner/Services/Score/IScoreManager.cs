namespace Core.Services.Score;

/// <summary>Keeps the player's best score.</summary>
public interface IScoreManager
{
    event Action<float> OnNewHighScore;

    /// <summary>Takes the score if it is at least as good as the best so far.</summary>
    void UpdateHighScore(float score);

    /// <summary>Takes the score even if it is worse.</summary>
    void SetHighScore(float newHighScore);

    float GetHighScore();
}
