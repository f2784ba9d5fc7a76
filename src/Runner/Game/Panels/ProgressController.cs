using Game.Evolution;

namespace Game.Panels;

/// <summary>A bar from one row of the era table to the next, with a follower that rides on the edge of its fill.</summary>
public sealed class ProgressController : Component
{
    /// <summary>How far the follower travels, and so how long the layout has to make the bar.</summary>
    internal const float Length = 743;

    private const float FillSeconds = 0.5f;

    [Setting] public EvolveSO EvolveSO = null!;
    [Setting] public Image FillImage = null!;
    [Setting] public Image LeftImage = null!;
    [Setting] public Image RightImage = null!;
    [Setting] public TextLabel LeftText = null!;
    [Setting] public TextLabel RightText = null!;
    [Setting] internal Curve _ease = Curve.Linear;

    /// <summary>The follower.</summary>
    [Setting] internal Transform _particleParent = null!;

    private Tween? _fillTween;

    /// <summary>Where the fill goes once it has run full and started again.</summary>
    private float _temp;

    public void SetYear(int index)
    {
        var row = EvolveSO.EvolveDatas[index];
        (LeftImage.Sprite, LeftImage.Color) = (row.YearImage, row.YearImageColor);
        (RightImage.Sprite, RightImage.Color) = (row.NextYearImage, row.NextYearImageColor);
        ShowLevels(index);
    }

    public void SetGunYear(int index)
    {
        var row = EvolveSO.EvolveDatas[index];
        LeftImage.Sprite = row.GunYearImage;
        RightImage.Sprite = row.GunNextYearImage;
        ShowLevels(index);
    }

    /// <param name="fillIt">Runs full first, then goes to the value from empty.</param>
    public void UpdateBar(float value, bool fillIt)
    {
        // Also without a wrap-around: one that is under way must end on the latest value, not on the one it began with.
        _temp = value;
        if (fillIt)
        {
            FillTo(1).WhenDone(StartAgain);
        }
        else
        {
            _fillTween?.Kill();
            _fillTween = FillTo(value);
        }
    }

    protected override void WhenCreated() => FillImage.FillAmount = 0;

    private void ShowLevels(int index)
    {
        LeftText.Text = $"Level {index + 1}";
        RightText.Text = $"Level {index + 2}";
    }

    private void StartAgain()
    {
        FillImage.FillAmount = 0;
        PlaceFollower();
        FillTo(_temp);
    }

    private Tween FillTo(float value) => FillImage.FillTo(value, FillSeconds).Eased(_ease).WhenUpdated(PlaceFollower);

    private void PlaceFollower() => _particleParent.LocalPosition = new Vector3(FillImage.FillAmount * Length, 0, 0);
}
