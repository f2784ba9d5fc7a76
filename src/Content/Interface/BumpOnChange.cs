/*
 * Compares the label's text with that of the previous frame and, on a difference, restarts a short
 * swell of its own scale.
 */
namespace Content.Interface;

/// <summary>Makes its object jump whenever a label shows something new.</summary>
internal sealed class BumpOnChange : Component
{
    private const float Seconds = 0.3f;

    [Setting] internal TextLabel Watched = null!;
    [Setting] internal float Swell = 0.25f;

    private string? _shown;
    private float _secondsLeft;

    protected override void AfterFrame()
    {
        // The first text seen only sets the baseline and causes no jump.
        if (_shown is not null && _shown != Watched.Text)
            _secondsLeft = Seconds;
        _shown = Watched.Text;
        if (_secondsLeft <= 0)
            return;

        _secondsLeft -= Clock.UnscaledFrameTime;
        float left = Scalar.Saturate(_secondsLeft / Seconds);
        // Scale starts and ends at 1; with Swell 0.25 it peaks at 1.25 when left is about 0.71,
        // some 0.09 s in.
        Transform.LocalScale = new Vector3(1 + Swell * MathF.Sin(left * left * MathF.PI));
    }
}
