/*
 * Stores the start value in Begin, when the tween begins rather than when it is made, for Apply to
 * reuse.
 */
namespace Engine.Tweens;

internal sealed class ValueTween<T>(EngineObject? target, float seconds, Func<T> readStart, Action<T, float> apply)
    : Tween(target, seconds, Ease.QuadOut)
{
    private T _start = default!;

    private protected override void Begin() => _start = readStart();

    private protected override void Apply(float progress) => apply(_start, progress);
}
