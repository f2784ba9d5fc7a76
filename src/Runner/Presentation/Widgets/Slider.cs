namespace Core.Presentation.Widgets;

/// <summary>A bar that shows a value as a share of a maximum. A maximum of 0 leaves it as it is.</summary>
public sealed class Slider : Component
{
    [Setting] internal Image _foreground = null!;
    [Setting] internal float _max = 1;
    [Setting] internal float _current = 1;

    public void SetCurrent(float value)
    {
        _current = value;
        UpdateFillRatio();
    }

    public void SetMax(float value)
    {
        _max = value;
        UpdateFillRatio();
    }

    private void UpdateFillRatio()
    {
        if (_max != 0)
            _foreground.FillAmount = _current / _max;
    }
}
