using System.Globalization;

namespace Core.Interaction.FinishLadder;

/// <summary>One step of the finish ladder. It lights up for good when something with one of its tags reaches it.</summary>
public sealed class FinishMultiplierStep : Component
{
    /// <summary>Counts up from 0, and is what reaching the step scores.</summary>
    [Setting] public int index;

    [Setting] internal Image _background = null!;
    [Setting] internal TextLabel _text = null!;

    /// <summary>The marker of the best step so far; inactive until <see cref="ActivateHighScore"/>.</summary>
    [Setting] internal SceneObject _containerHighScore = null!;

    // Settings too, or the copy of a ready-made ladder would lose them.
    [Setting] private float _multiplier;
    [Setting] private List<string> _tags = [];
    [Setting] private Color _colorDefault;
    [Setting] private Color _colorActivated;

    private bool _isActivated;
    private Collider? _collider;

    public event Action<FinishMultiplierStep>? OnActivated;

    /// <summary>The label's composite format, with the multiplier as argument 0.</summary>
    [Setting] public string Format { get; set; } = "{0}";

    public float Multiplier => _multiplier;

    public void SetMultiplier(float multiplier)
    {
        _multiplier = multiplier;
        _text.Text = string.Format(CultureInfo.CurrentCulture, Format, multiplier);
    }

    public void SetColors(Color defaultColor, Color activatedColor)
    {
        _colorDefault = defaultColor;
        _colorActivated = activatedColor;
        _background.Color = _colorDefault;
    }

    /// <summary>
    /// Names who can activate the step, and switches its collider on. Unlike a relay's, an empty list passes nobody.
    /// </summary>
    public void SetTags(List<string> tags)
    {
        _tags = tags;
        _collider ??= Find<Collider>();
        _collider?.Enabled = true;
    }

    public void ActivateHighScore() => _containerHighScore.SetActive(true);

    protected override void WhenCreated() => _collider = Find<Collider>();

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!_tags.Contains(other.SceneObject.Tag))
        {
            _collider?.Ignore(other);
            return;
        }

        if (_isActivated)
            return;

        _isActivated = true;
        _background.Color = _colorActivated;
        OnActivated?.Invoke(this);
    }
}
