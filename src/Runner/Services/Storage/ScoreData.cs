namespace Core.Services.Storage;

/// <summary>The player's best results.</summary>
public sealed class ScoreData
{
    public float highestPoint;
    public int highestStep;
}
