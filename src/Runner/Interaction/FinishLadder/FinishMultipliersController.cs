using Core.Services.Score;

namespace Core.Interaction.FinishLadder;

/// <summary>
/// A ladder of multiplier steps past the finish line. It offers each step reached as a high score and marks the best so far.
/// </summary>
public sealed class FinishMultipliersController : Component
{
    [Setting] internal FinishMultiplierStep _stepTemplate = null!;

    /// <summary>Made as tall as all the steps together.</summary>
    [Setting] internal UiRect _canvas = null!;

    /// <summary>The steps' parent, whose layout stacks them.</summary>
    [Setting] internal Transform _container = null!;

    [Setting] internal int _stepCount;
    [Setting] internal float _stepHeight;

    /// <inheritdoc cref="FinishMultiplierStep.Format"/>
    [Setting] internal string _stepMultiplierFormat = "{0}";

    [Setting] internal float _stepMultiplierStart;
    [Setting] internal float _stepMultiplierIncrement;
    [Setting] internal List<string> _stepTagsToActivate = [];

    /// <summary>Used in turn, and over again if there are more steps.</summary>
    [Setting] internal Color[] _stepDefaultColors = [];

    /// <inheritdoc cref="_stepDefaultColors"/>
    [Setting] internal Color[] _stepActiveColors = [];

    [Setting] private readonly List<FinishMultiplierStep> _steps = [];

    private IScoreManager _scoreManager = null!;

    public event Action<FinishMultiplierStep>? OnStepActivated;

    [Inject]
    public void Construct(IScoreManager scoreManager) => _scoreManager = scoreManager;

    /// <summary>
    /// Lays the ladder out afresh. A ladder that comes to life without steps does this by itself. Without colours to
    /// paint steps in, it fails before it takes the old steps away.
    /// </summary>
    public void GenerateSteps()
    {
        if (_stepCount > 0)
        {
            RequireColors(_stepDefaultColors, nameof(_stepDefaultColors));
            RequireColors(_stepActiveColors, nameof(_stepActiveColors));
        }

        ClearSteps();
        _canvas.Size = _canvas.Size with { Y = _stepHeight * _stepCount };
        for (int i = 0; i < _stepCount; i++)
            _steps.Add(MakeStep(i));
        ListenToSteps();
    }

    public void ClearSteps()
    {
        for (int i = _container.ChildCount - 1; i >= 0; i--)
            _container.Child(i).SceneObject.DestroyNow();
        _steps.Clear();
    }

    protected override void WhenCreated()
    {
        if (_steps.Count == 0)
            GenerateSteps();
        else
            ListenToSteps();
    }

    protected override void BeforeFirstFrame()
    {
        // One score serves all levels, so it may come from a longer ladder than this one.
        int best = (int)_scoreManager.GetHighScore();
        if (best > 0 && best < _steps.Count)
            _steps[best].ActivateHighScore();
    }

    private static void RequireColors(Color[] colors, string setting)
    {
        if (colors.Length == 0)
            throw new InvalidOperationException($"The finish ladder needs at least one colour in {setting}.");
    }

    private FinishMultiplierStep MakeStep(int index)
    {
        var step = _stepTemplate.SceneObject.Spawn(_container).Get<FinishMultiplierStep>();
        step.Format = _stepMultiplierFormat;
        step.index = index;
        step.SetMultiplier(_stepMultiplierStart + _stepMultiplierIncrement * index);
        step.SetColors(
            _stepDefaultColors[index % _stepDefaultColors.Length], _stepActiveColors[index % _stepActiveColors.Length]);
        step.SetTags(_stepTagsToActivate);
        step.SceneObject.SetActive(true);
        return step;
    }

    private void ListenToSteps()
    {
        foreach (var step in _steps)
        {
            // Steps laid out ahead of time are heard already, unless this ladder is a copy.
            step.OnActivated -= OnActivated;
            step.OnActivated += OnActivated;
        }
    }

    private void OnActivated(FinishMultiplierStep step)
    {
        _scoreManager.UpdateHighScore(step.index);
        OnStepActivated?.Invoke(step);
    }
}
