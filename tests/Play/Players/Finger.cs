namespace Tests.Play.Players;

/// <summary>A finger on the screen, no quicker than a person's.</summary>
public sealed class Finger(Pointer pointer)
{
    /// <summary>Crosses the whole band in about two thirds of a second.</summary>
    public const float MostPixelsPerTick = 11;

    private const float Reach = 450;

    private static readonly Vector2 Rest = new(540, 500);

    private float _offset;
    private bool _isDown;

    public void Tap(Vector2 point)
    {
        pointer.ReportMove(point);
        pointer.ReportPress();
        pointer.ReportRelease();
    }

    /// <summary>
    /// One tick of dragging sideways. Near the screen's edge the finger lifts and starts again from the middle.
    /// </summary>
    public void Drag(float pixels)
    {
        if (!_isDown)
        {
            (_isDown, _offset) = (true, 0);
            pointer.ReportMove(Rest);
            pointer.ReportPress();
        }
        else if (MathF.Abs(_offset) > Reach)
        {
            Lift();
        }
        else
        {
            _offset += Math.Clamp(pixels, -MostPixelsPerTick, MostPixelsPerTick);
            pointer.ReportMove(Rest + new Vector2(_offset, 0));
        }
    }

    public void Lift()
    {
        if (_isDown)
            pointer.ReportRelease();
        _isDown = false;
    }
}
