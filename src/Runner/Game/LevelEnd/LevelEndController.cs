using Core.Interaction.Interactables;
using Core.Services.Events;

namespace Game.LevelEnd;

/// <summary>
/// The finish line and the high-score marker behind it. Its relay must pass the character alone: any contact finishes.
/// </summary>
public sealed class LevelEndController : Interactable
{
    /// <summary>How far apart the stages stand behind the line, which the marker counts on.</summary>
    internal const float StageSpacing = 9;

    /// <summary>Where the marker stands while no stage has been reached.</summary>
    internal const float MarkerOffset = 7;

    private const string HighScoreKey = "HighScore";
    private const float MarkerSeconds = 1;

    /// <summary>The marker.</summary>
    [Setting] public SceneObject HighScoreTable = null!;

    [Setting] public TextLabel HighScoreText = null!;

    /// <summary>Metres for each stage.</summary>
    [Setting] public float HighScoreMeterValue;

    [Inject] private readonly EventManager _eventManager = null!;

    /// <summary>The furthest stage reached in any level.</summary>
    internal static int HighScore
    {
        get => Preferences.Current.GetInt(HighScoreKey);
        set => Preferences.Current.SetInt(HighScoreKey, value);
    }

    public void SetHighScoreTable()
    {
        HighScoreTable.Transform.LocalMoveZTo(HighScore * StageSpacing + MarkerOffset, MarkerSeconds);
        HighScoreText.Text = $"{HighScoreMeterValue * HighScore:G7} m";
    }

    protected override void WhenCreated() => SetHighScoreTable();

    protected override void OnInteracted(Interactable sender, Collider other) =>
        _eventManager.TriggerGameStateChange(GameState.Finish);
}
