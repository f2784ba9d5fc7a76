/*
 * Keeps the best score in the stored record as a whole step; each accepted score is written there
 * and then announced.
 */
using Core.Services.Storage;

namespace Core.Services.Score;

/// <summary>Scores in whole steps of the finish ladder.</summary>
public sealed class StepScoreManager(IStorage storage) : IScoreManager
{
    private readonly IStorage _storage = storage;

    public event Action<float>? OnNewHighScore;

    public void UpdateHighScore(float score)
    {
        // Fractions are cut off first, so 3.9 equals a stored 3 and raises the event again.
        if ((int)score >= _storage.Data.score.highestStep)
            SetHighScore(score);
    }

    public void SetHighScore(float newHighScore)
    {
        _storage.Data.score.highestStep = (int)newHighScore;
        OnNewHighScore?.Invoke(GetHighScore());
    }

    public float GetHighScore() => _storage.Data.score.highestStep;
}
