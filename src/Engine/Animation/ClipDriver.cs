/*
 * Moves a clip on by the elapsed seconds, poses the transforms its tracks name and calls component
 * methods by name through reflection. On each tick ChooseClip lets a subclass switch clips with
 * Start; then the playing clip advances, poses its targets and raises its events. Progress is
 * counted in passes of the clip, so for a looping clip the fraction is the phase. Targets and
 * handlers are looked up on first use and kept, so later changes to the hierarchy or components go
 * unnoticed.
 */
using System.Reflection;

namespace Engine.Animation;

/// <summary>Plays one clip at a time on the objects below it, and raises every event that a tick crosses.</summary>
public abstract class ClipDriver : Component
{
    private readonly Dictionary<AnimationClip, Transform[]> _targets = [];
    /// <summary>
    /// A null is stored too, so an event without a receiver is searched for and reported once.
    /// </summary>
    private readonly Dictionary<AnimationEvent, Action?> _handlers = [];
    private double _cycles;
    private float _fadeSeconds;
    private float _fadeLeft;

    /// <summary>1 plays clips at their own pace.</summary>
    [Setting] public float Speed { get; set; } = 1;

    private protected AnimationClip? Playing { get; private set; }

    /// <summary>A clip that does not loop has reached its last pose.</summary>
    private protected bool IsThrough => Playing is { Loops: false } && _cycles >= 1;

    protected override void WhenEnabled() => World.Current.Animators.Add(this);

    protected override void WhenDisabled() => World.Current.Animators.Remove(this);

    internal void Advance(float seconds)
    {
        try
        {
            ChooseClip();
            if (Playing is { } clip)
                Advance(clip, seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected virtual void ChooseClip() { }

    private protected void Start(AnimationClip? clip, float fadeSeconds = 0) =>
        (Playing, _cycles, _fadeSeconds, _fadeLeft) = (clip, 0, fadeSeconds, fadeSeconds);

    /// <summary>Level by level, because a type does not list its base classes' private methods.</summary>
    private static MethodInfo? FindMethod(Type? type, string name) => type is null
        ? null
        : type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?? FindMethod(type.BaseType, name);

    private void Advance(AnimationClip clip, float seconds)
    {
        double from = _cycles;
        double to = from + MathF.Max(seconds * Speed, 0) / clip.Seconds;
        // Stored before events are raised, so that a handler's call to Start is not overwritten by
        // this tick.
        _cycles = to = clip.Loops ? to : Math.Min(to, 1);
        _fadeLeft -= seconds;

        float phase = (float)(clip.Loops ? to % 1 : to);
        // With 0.15 left of a 0.2 second fade the weight is 1 - 0.15 / 0.2 = 0.25; a zero fade
        // skips the division.
        float weight = _fadeLeft > 0 ? 1 - _fadeLeft / _fadeSeconds : 1;
        var targets = TargetsOf(clip);
        for (int i = 0; i < targets.Length; i++)
            clip.Tracks[i].Pose(targets[i], phase, weight);

        // Going from 0.9 to 2.1 visits cycles 0, 1 and 2, so an event at phase 0.05 is raised at
        // 1.05 and 2.05.
        for (double cycle = Math.Floor(from); cycle < to && IsRunning && clip.Events.Length > 0; cycle++)
        {
            foreach (var animationEvent in clip.Events)
            {
                double moment = cycle + animationEvent.Phase;
                // The start counts and the end does not, so two ticks that meet at a moment do not
                // both raise it. A handler may disable the component, hence the repeated
                // IsRunning.
                if (moment >= from && moment < to && IsRunning)
                    Log.Guard(HandlerOf(animationEvent), this);
            }
        }
    }

    private Transform[] TargetsOf(AnimationClip clip) =>
        _targets.TryGetValue(clip, out var targets) ? targets : _targets[clip] = FindTargets(clip);

    private Transform[] FindTargets(AnimationClip clip) =>
        Array.ConvertAll(clip.Tracks, track => Transform.Descendant(track.Path));

    private Action? HandlerOf(AnimationEvent animationEvent) =>
        _handlers.TryGetValue(animationEvent, out var handler)
            ? handler
            : _handlers[animationEvent] = FindHandler(animationEvent);

    private Action? FindHandler(AnimationEvent animationEvent)
    {
        Action? handler = null;
        foreach (var component in SceneObject.Components)
        {
            if (FindMethod(component.GetType(), animationEvent.Method) is not { } method)
                continue;

            if (method.GetParameters().Length == 0)
            {
                handler += method.CreateDelegate<Action>(component);
                continue;
            }

            // Throws if the signature does not fit; nothing is cached then, and the tick ends in
            // the log.
            var takesEvent = method.CreateDelegate<Action<AnimationEvent>>(component);
            handler += () => takesEvent(animationEvent);
        }

        if (handler is null)
            Log.Error($"Nothing receives the animation event \"{animationEvent.Method}\".", this);
        return handler;
    }
}
