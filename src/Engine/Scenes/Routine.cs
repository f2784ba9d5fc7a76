/*
 * RoutineRunner calls Resume once at the start, which runs the steps to their first wait, and then
 * ResumeIfDue until IsRunning turns false. Each wait sets a due frame and a due time, and both
 * must be reached.
 */
namespace Engine.Scenes;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    private readonly CancellationToken _cancellation;
    /// <summary>
    /// If the count was 2 at the start, switching the owner off and on makes it 3, which ends the
    /// routine.
    /// </summary>
    private readonly int _ownerDeactivations;
    private double _dueTime;
    private long _dueFrame;

    internal Routine(IEnumerator<Wait> steps, Component? owner, CancellationToken cancellation)
    {
        _steps = steps;
        _owner = owner;
        _ownerDeactivations = owner?.SceneObject.Deactivations ?? 0;
        _cancellation = cancellation;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Also if the object is active again by now: a pooled one must not go on with its last life's routine.</summary>
    private bool HasLostOwner => _owner is { SceneObject: var home }
        && (!_owner.IsAlive || !home.IsActive || home.Deactivations != _ownerDeactivations);

    /// <summary>
    /// Only sets the flag; the runner drops the routine after its next turn.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(World world, bool atEndOfFrame)
    {
        if (_cancellation.IsCancellationRequested || HasLostOwner)
            Stop();

        if (IsRunning && _steps.Current.IsForEndOfFrame == atEndOfFrame && world.Frame >= _dueFrame && world.Time >= _dueTime)
            Resume(world);
    }

    internal void Resume(World world)
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            // A wait of 1 frame begun in frame 10 is due in frame 11.
            _dueFrame = world.Frame + _steps.Current.FramesToWait;
            _dueTime = world.Time + _steps.Current.SecondsToWait - Clock.Tolerance;
        }
        catch (Exception exception)
        {
            // A step that throws ends only its own routine, so the runner goes on to the others.
            Stop();
            Log.Exception(exception, _owner);
        }
    }
}
