namespace Game.Gates;

/// <summary>The endless back and forth of moving gates, machines and obstacles.</summary>
internal static class Sway
{
    /// <summary>It starts after a random delay, which puts neighbours out of step.</summary>
    public static TweenAnimation AddTo(SceneObject target, Vector3 localEnd, float seconds, float longestDelay) =>
        target.Add(new TweenAnimation
        {
            Kind = TweenAnimation.Motion.LocalMoveTo,
            EndValue = localEnd,
            Duration = seconds,
            Ease = Ease.Linear,
            Cycles = Tween.Endless,
            LoopKind = LoopKind.Yoyo,
            Delay = Dice.Between(0, longestDelay),
        });
}
