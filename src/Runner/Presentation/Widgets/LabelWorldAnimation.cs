/*
 * Plays a one-shot animation on the child label and then hands the whole object back to its pool.
 * SetText with a direction writes the text and starts a drift or a hop. Both recentre the label
 * first and share one fade, whose end leads to the return.
 */
using Core.Foundation.Extensions;

namespace Core.Presentation.Widgets;

/// <summary>A pooled text that floats away and fades. Place this object; the label, a child of it, does the moving.</summary>
public sealed class LabelWorldAnimation : Label
{
    [Setting] internal LabelWorldAnimationType worldAnimationType;
    [Setting] internal float moveDistance = 0.5f;
    [Setting] internal float moveDuration = 0.5f;
    [Setting] internal float fadeDuration = 0.6f;
    [Setting] internal float fadeDelay = 0.2f;
    [Setting] internal float jumpPower = 3;

    [Inject] private readonly LabelWorldAnimationPool _labelWorldAnimationPool = null!;

    public void SetText(string? text, Vector3 direction)
    {
        SetText(text);
        if (worldAnimationType == LabelWorldAnimationType.Move)
            MoveAnimation(direction);
        else if (worldAnimationType == LabelWorldAnimationType.Jump)
            JumpAnimation(direction);
    }

    private void MoveAnimation(Vector3 direction)
    {
        Recentre();
        FadeDuring(label.Transform.LocalMoveBy(direction * moveDistance, moveDuration)).WhenDone(ReturnToPool);
    }

    private void JumpAnimation(Vector3 direction)
    {
        Recentre();
        // Read after recentring, so the landing is measured from the centre and not from where an
        // earlier flight stopped.
        var landing = label.Transform.Position + direction * moveDistance;
        FadeDuring(label.Transform.JumpTo(landing, jumpPower, moveDuration)).WhenDone(Recentre).WhenDone(ReturnToPool);
    }

    private Tween FadeDuring(Tween motion)
    {
        // A reused label still has the alpha of 0 that its last fade left.
        label.SetAlpha(1);
        // Motion and fade start together. By default the fade ends at 0.2 + 0.6 = 0.8 seconds,
        // after the 0.5 of the motion, so the fade decides when the sequence is done.
        return Tween.Sequence().Then(motion).With(label.FadeTo(0, fadeDuration).Delayed(fadeDelay)).TiedTo(this);
    }

    private void Recentre() => label.Transform.LocalPosition = Vector3.Zero;

    private void ReturnToPool() => _labelWorldAnimationPool.Despawn(this);
}
