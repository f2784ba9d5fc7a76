/*
 * Decides whether a pointer position hits the image by comparing the sprite's opacity there with a
 * threshold. The answers that need no pixel come first: a threshold above 1 rejects every point,
 * while 0 or less, or a missing sprite, accepts it. Otherwise the point is taken into local space,
 * checked against the fill and mapped back through the slicing to a sprite pixel.
 */
namespace Core.Presentation.SlicedImages;

public sealed partial class SlicedFilledImage
{
    /// <summary>
    /// Above 0, the pointer passes through the unfilled part and through pixels that are less opaque than this.
    /// </summary>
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
            // Without a readable pixel the filled part counts as hit, whatever its opacity.
            return true;
        }
    }

    /// <summary>Undoes the slicing: each of the three slices of an axis is stretched by an amount of its own.</summary>
    private Vector2 ToSpritePixel(Vector2 point, Sprite shown)
    {
        var inner = Area.Rect.Inset(GetAdjustedBorders(shown.Border / pixelsPerUnit, Area.Rect));
        ReadOnlySpan<Vector2> lines = [Area.Rect.Min, inner.Min, inner.Max, Area.Rect.Max];
        ReadOnlySpan<Vector2> pixelLines =
            [Vector2.Zero, Near(shown.Border), shown.Rect.Size - Far(shown.Border), shown.Rect.Size];
        var pixel = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            // Take an axis from 0 to 100 with inner lines at 10 and 90, and a 64 pixel sprite with
            // borders of 16. A point at 30 lies in slice 1, a quarter across, which gives pixel 16
            // + 0.25 * 32 = 24.
            int slice = point[axis] <= inner.Min[axis] ? 0 : point[axis] < inner.Max[axis] ? 1 : 2;
            float across = Scalar.Fraction(lines[slice][axis], lines[slice + 1][axis], point[axis]);
            pixel[axis] = Scalar.Mix(pixelLines[slice][axis], pixelLines[slice + 1][axis], across);
        }

        return pixel;
    }
}
