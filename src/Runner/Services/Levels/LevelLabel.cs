namespace Core.Services.Levels;

/// <summary>Shows the number of the level with which the scene was opened.</summary>
public sealed class LevelLabel : Component
{
    [Setting] internal bool _isCapitalized = true;
    [Setting] internal TextLabel _label = null!;

    private ILevelManager _levelManager = null!;

    [Inject]
    public void Construct(ILevelManager levelManager) => _levelManager = levelManager;

    protected override void BeforeFirstFrame()
    {
        string text = $"Level {_levelManager.Current}";
        _label.Text = _isCapitalized ? text.ToUpperInvariant() : text;
    }
}
