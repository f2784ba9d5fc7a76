namespace Engine.Input;

/// <summary>
/// The primary mouse button or first touch, in logical screen pixels. The host reports what happens as it happens;
/// each press and each release then gets a tick of its own, so none is lost however short.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(bool IsPress, Vector2 Position)> _changes = new();
    private Vector2 _reportedPosition;
    private bool _isReportedDown;
    private bool _isWithheld;

    public static Pointer Current => World.Current.Pointer;

    public Vector2 Position { get; private set; }

    /// <summary>True in the tick of the press.</summary>
    public bool WentDown => ReallyWentDown && !_isWithheld;

    /// <summary>True from the tick of the press to the one before the release.</summary>
    public bool IsDown => IsReallyDown && !_isWithheld;

    /// <summary>True in the tick of the release.</summary>
    public bool WentUp => ReallyWentUp && !_isWithheld;

    internal bool ReallyWentDown { get; private set; }

    internal bool IsReallyDown { get; private set; }

    internal bool ReallyWentUp { get; private set; }

    public void ReportMove(Vector2 position) => _reportedPosition = position;

    public void ReportPress() => ReportButton(isDown: true);

    public void ReportRelease() => ReportButton(isDown: false);

    /// <summary>Hides the present press, up to and with its release, from everyone but the interface.</summary>
    internal void Withhold() => _isWithheld = true;

    internal void Advance()
    {
        _isWithheld &= IsReallyDown;
        ReallyWentDown = ReallyWentUp = false;
        if (!_changes.TryPeek(out var change))
        {
            Position = _reportedPosition;
            return;
        }

        // The last stretch of a drag gets a tick before the release, or nobody would see it.
        bool dragIsUnfinished = !change.IsPress && Position != change.Position;
        Position = change.Position;
        if (dragIsUnfinished)
            return;

        _changes.Dequeue();
        IsReallyDown = ReallyWentDown = change.IsPress;
        ReallyWentUp = !change.IsPress;
    }

    private void ReportButton(bool isDown)
    {
        if (isDown == _isReportedDown)
            return;

        _isReportedDown = isDown;
        _changes.Enqueue((isDown, _reportedPosition));
    }
}
