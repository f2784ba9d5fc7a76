namespace Game.SidePresses;

/// <summary>
/// A set-up tool that times the presses below it, pair after pair; it does nothing in play. Each child is a press whose
/// first child carries the movement.
/// </summary>
public sealed class SidePressController : Component
{
    /// <summary>When the first pair starts.</summary>
    [Setting] internal float initialDelay;

    /// <summary>A press without a movement leaves a gap.</summary>
    [Setting] internal List<TweenAnimation?> _tweenAnimations = [];

    internal void GetAnims() => _tweenAnimations = [.. Transform.Children.Select(press => press.Child(0).Find<TweenAnimation>())];

    /// <summary>Puts the list, and the presses among their siblings, in the order of the road.</summary>
    internal void SetOrder()
    {
        _tweenAnimations = [.. _tweenAnimations.OrderBy(movement => movement?.Transform.Position.Z ?? float.MaxValue)];
        for (int i = 0; i < _tweenAnimations.Count; i++)
            _tweenAnimations[i]?.Transform.Parent!.SiblingIndex = i;
    }

    /// <summary>Starts each pair so long after the one before. A last press without a partner counts as a pair.</summary>
    internal void SetDelay(float delay)
    {
        for (int i = 0; i < _tweenAnimations.Count; i++)
        {
            int pair = i / 2;
            _tweenAnimations[i]?.Delay = pair * delay + initialDelay;
        }
    }

    internal void SetEase(Ease ease)
    {
        foreach (var movement in _tweenAnimations)
            movement?.Ease = ease;
    }

    internal void SetDuration(float duration)
    {
        foreach (var movement in _tweenAnimations)
            movement?.Duration = duration;
    }
}
