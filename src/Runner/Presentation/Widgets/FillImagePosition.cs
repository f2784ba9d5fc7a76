using Core.Miscellaneous;

namespace Core.Presentation.Widgets;

/// <summary>A marker that rides on the edge of a bar's fill. Anchor it at the bar's left end, or give it a range.</summary>
public sealed class FillImagePosition : Component
{
    [Setting] internal Image targetImage = null!;
    [Setting] internal bool useCustomMinMax;
    [Setting] internal MinMax customMinMax;

    private UiRect _imageRectTransform = null!;
    private UiRect _rectTransform = null!;
    private float _position;

    protected override void BeforeFirstFrame()
    {
        _rectTransform = Get<UiRect>();
        _imageRectTransform = targetImage.Area;
    }

    protected override void EachFrame()
    {
        float fill = targetImage.FillAmount;
        _position = useCustomMinMax ? customMinMax.Lerp(fill) : fill * _imageRectTransform.Rect.Width;
        _rectTransform.AnchoredPosition = new Vector2(_position, 0);
    }
}
