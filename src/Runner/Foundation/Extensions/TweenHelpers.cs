namespace Core.Foundation.Extensions;

/// <summary>Ready-made tweens. Those with a <c>to</c> look at it afresh every frame, so they land on a moving target.</summary>
public static class TweenHelpers
{
    public static Tween DoMoveTransform(this Transform from, Transform to, float duration) =>
        from.DoMoveTransformOffset(to, Vector3.Zero, duration);

    public static Tween DoMoveTransformOffset(
        this Transform from, Transform to, Vector3 offset, float duration, bool useLocalOffset = false)
    {
        var start = from.Position;
        return Progress(from, duration, t =>
            from.Position = t.Lerp(start, useLocalOffset ? to.PointToWorld(offset) : to.Position + offset));
    }

    public static Tween DoJumpTransform(this Transform from, Transform to, float jumpPower, float duration) =>
        from.DoJumpTransform(to, Vector3.Zero, jumpPower, duration);

    /// <summary>An arc that is <paramref name="jumpPower"/> high in the middle, to a point in the target's own space.</summary>
    public static Tween DoJumpTransform(
        this Transform from, Transform to, Vector3 offsetPosition, float jumpPower, float duration)
    {
        var start = from.Position;
        return Progress(from, duration, t =>
        {
            float height = 4 * jumpPower * t * (1 - t);
            from.Position = t.Lerp(start, to.PointToWorld(offsetPosition)) + height.ToVectorUp();
        }).Eased(Ease.Linear);
    }

    public static Tween DoRotateTransform(this Transform from, Transform to, float duration)
    {
        var start = from.Rotation;
        return Progress(from, duration, t => from.Rotation = Rotations.Blend(start, to.Rotation, t));
    }

    /// <summary>A transform has one punch at a time: the new one carries on from wherever the old one had got to.</summary>
    public static Sequence DoPunchScaleCustom(this Transform target, Vector3 punchScale, Vector3 endScale, float duration) =>
        InPlaceOf($"{target.InstanceId}DoPunchScaleCustom")
            .Then(target.ScaleTo(punchScale, duration / 2))
            .Then(target.ScaleTo(endScale, duration / 2));

    /// <summary>Here it is the id that has one punch at a time.</summary>
    public static Sequence DoPunchValue(
        this float startValue, float punchValue, float endValue, float duration, string? id, Action<float>? update) =>
        InPlaceOf($"{id}DoPunchScaleFloatCustom")
            .Then(Progress(owner: null, duration / 2, t => update?.Invoke(t.Lerp(startValue, punchValue))))
            .Then(Progress(owner: null, duration / 2, t => update?.Invoke(t.Lerp(punchValue, endValue))));

    /// <summary>Fades the button's canvas group or, failing that, its image; none when it has neither.</summary>
    public static Tween? ButtonFadeTween(this Button self, float endValue, float duration) =>
        self.Find<CanvasGroup>()?.FadeTo(endValue, duration) ?? self.Find<Image>()?.FadeTo(endValue, duration);

    /// <summary>Swells and sinks until it is killed.</summary>
    public static Tween BreathScaleTween(this Transform self, float amount = 0.1f, float duration = 1) =>
        self.ScaleTo(1 + amount, duration).Eased(Ease.Linear).Looping(Tween.Endless, LoopKind.Yoyo);

    private static Tween Progress(Transform? owner, float duration, Action<float> apply) =>
        Tween.Value(() => 0, apply, 1, duration, owner);

    private static Sequence InPlaceOf(string id)
    {
        Tween.KillNamed(id);
        var sequence = Tween.Sequence();
        sequence.Named(id);
        return sequence;
    }
}
