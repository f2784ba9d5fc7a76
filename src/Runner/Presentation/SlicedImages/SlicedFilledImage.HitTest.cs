namespace Core.Presentation.SlicedImages;

public sealed partial class SlicedFilledImage
{
    /// <summary>Above 0, the pointer passes through the unfilled part and through pixels that are less opaque than this.</summary>
    [Setting] public float alphaHitTestMinimumThreshold { get; set; }

    public override bool IsHitAt(Vector2 screenPoint)
    {
        if (alphaHitTestMinimumThreshold > 1)
            return false;
        if (alphaHitTestMinimumThreshold <= 0 || activeSprite is not { } shown)
            return true;
        if (!Area.TryScreenToLocal(screenPoint, out var point) || FillThatReaches(point, DrawnArea(shown)) > m_FillAmount)
            return false;

        try
        {
            return shown.ColorAt(ToSpritePixel(point, shown)).A >= alphaHitTestMinimumThreshold;
        }
        catch (InvalidOperationException unreadable)
        {
            Log.Error(
                "Using alphaHitTestMinimumThreshold greater than 0 on Image whose sprite texture cannot be read. "
                + unreadable.Message + " Also make sure to disable sprite packing for this sprite.",
                this);
            return true;
        }
    }

    /// <summary>Undoes the slicing: borders are taken a pixel to the unit, and the middle is squeezed back to its size.</summary>
    private Vector2 ToSpritePixel(Vector2 point, Sprite shown)
    {
        var border = GetAdjustedBorders(shown.Border / pixelsPerUnit, Area.Rect);
        var pixel = point - Area.Rect.Min;
        for (int axis = 0; axis < 2; axis++)
        {
            var (size, spriteSize) = (Area.Rect.Size[axis], shown.Rect.Size[axis]);
            var (middleStart, middleEnd) = (border[axis], size - border[axis + 2]);
            if (pixel[axis] <= middleStart)
                continue;

            float across = Scalar.Fraction(middleStart, middleEnd, pixel[axis]);
            pixel[axis] = pixel[axis] >= middleEnd
                ? pixel[axis] - (size - spriteSize)
                : Scalar.Mix(shown.Border[axis], spriteSize - shown.Border[axis + 2], across);
        }

        return pixel;
    }
}
