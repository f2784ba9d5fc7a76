using Core.Services.Storage;

namespace Core.Services.Score;

/// <summary>Scores in whole steps of the finish ladder.</summary>
public sealed class StepScoreManager(IStorage storage) : IScoreManager
{
    public event Action<float>? OnNewHighScore;

    public void UpdateHighScore(float score)
    {
        if ((int)score >= storage.Data.score.highestStep)
            SetHighScore(score);
    }

    public void SetHighScore(float newHighScore)
    {
        storage.Data.score.highestStep = (int)newHighScore;
        OnNewHighScore?.Invoke(GetHighScore());
    }

    public float GetHighScore() => storage.Data.score.highestStep;
}
