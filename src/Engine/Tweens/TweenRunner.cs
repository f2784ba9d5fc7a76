/*
 * Keeps the playing tweens in a roster, moves each on by its own clock and ends those that match a
 * rule. The kill methods differ only in the rule they give to Kill, which calls the tween's own
 * Kill and does not touch the roster; tweens leave it through Remove.
 */
namespace Engine.Tweens;

/// <summary>Advances the playing tweens in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly Roster<Tween> _playing = new();

    public int Count => _playing.Count;

    internal void Add(Tween tween) => _playing.Add(tween);

    internal void Remove(Tween tween) => _playing.Remove(tween);

    internal void Advance(float seconds, float unscaledSeconds)
    {
        foreach (var tween in _playing)
            tween.Advance(tween.IgnoresTimeScale ? unscaledSeconds : seconds);
    }

    /// <summary>
    /// The rule accepts every tween, so the key of 0 is only a filler.
    /// </summary>
    internal void KillAll() => Kill(0, static (_, _) => true, complete: false);

    internal void KillNamed(string id, bool complete) => Kill(id, static (tween, id) => tween.Id == id, complete);

    internal void KillTiedTo(EngineObject target, bool complete) =>
        Kill(target, static (tween, target) => tween.Target == target, complete);

    /// <summary>Only tweens of objects that outlived the scene go on.</summary>
    internal void KillThoseOfClosedScene() =>
        Kill(0, static (tween, _) => tween.Target is not ((Component or SceneObject) and { IsAlive: true }), complete: false);

    /// <summary>
    /// The key travels beside the rule, so the static lambdas capture nothing and no closure is
    /// allocated per call.
    /// </summary>
    private void Kill<TKey>(TKey key, Func<Tween, TKey, bool> matches, bool complete)
    {
        foreach (var tween in _playing)
        {
            if (matches(tween, key))
                tween.Kill(complete);
        }
    }
}
