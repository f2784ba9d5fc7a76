/*
 * Moves itself to the pointer in each active frame and animates the scale of animationTransform to
 * show a press. BeforeFirstFrame takes its settings from DebugOptions.Current or, without one,
 * only the remembered on/off choice, and applies that through ChangeActive. EachFrame then picks
 * Click or ChangeTouch by handType; both share one tween field.
 */
using Core.Foundation.Extensions;
using Core.Integration.Debugging;
using Core.Utilities;

namespace Core.Integration.RecordingHand;

/// <summary>A hand that follows the pointer, so that a screen recording shows where the player touches.</summary>
public sealed class CPIHand : Component
{
    private const string UseHandKey = "CPIUseHand";

    [Setting] internal bool isActive;
    [Setting] internal Transform animationTransform = null!;
    [Setting] internal CPIHandType handType;
    [Setting] internal float touchDuration;
    [Setting] internal float touchScale;

    private bool _touch;
    private Tween? _animationTween;

    /// <summary>The choice is remembered for runs without debug options.</summary>
    public void ChangeActive(bool value)
    {
        TypedPrefs.SetBool(UseHandKey, value);
        isActive = value;
        // Completing the tween takes the hand to its end scale, so it is not hidden or shown
        // half-way through a press.
        _animationTween?.Kill(complete: true);
        animationTransform.SceneObject.SetActive(value);
    }

    protected override void BeforeFirstFrame()
    {
        if (DebugOptions.Current is { } options)
        {
            isActive = options.CPIHandActive;
            handType = options.HandType;
            touchDuration = options.TouchDuration;
            touchScale = options.TouchScale;
        }
        else
        {
            isActive = TypedPrefs.GetBool(UseHandKey);
        }

        ChangeActive(isActive);
    }

    protected override void EachFrame()
    {
        if (!isActive)
            return;

        var pointer = Pointer.Current;
        Transform.Position = new Vector3(pointer.Position, 0);
        if (handType == CPIHandType.Click && pointer.WentDown)
            Click();
        else if (handType == CPIHandType.Touch && (pointer.WentDown || pointer.WentUp))
            ChangeTouch(pointer.WentDown);
    }

    private void ChangeTouch(bool value)
    {
        // A release whose press was not seen, as when the hand is switched on with the pointer
        // held, changes nothing.
        if (value == _touch)
            return;

        _touch = value;
        _animationTween?.Kill();
        _animationTween = animationTransform.ScaleTo(value ? touchScale : 1, touchDuration);
    }

    private void Click()
    {
        // The running tween goes first, or two would work on the same scale during quick clicks.
        _animationTween?.Kill();
        _animationTween = animationTransform.DoPunchScaleCustom(touchScale.ToVector(), Vector3.One, touchDuration);
    }
}
