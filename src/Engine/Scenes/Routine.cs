namespace Engine.Scenes;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    // Frame times are rounded floats, so a sum of them can fall a hair short of the wait they are meant to fill.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    private readonly CancellationToken _cancellation;
    private double _dueTime;
    private long _dueFrame;

    internal Routine(IEnumerator<Wait> steps, Component? owner, CancellationToken cancellation)
    {
        _steps = steps;
        _owner = owner;
        _cancellation = cancellation;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(World world, bool atEndOfFrame)
    {
        if (_cancellation.IsCancellationRequested || _owner is { IsAlive: false } or { SceneObject.IsActive: false })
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

            _dueFrame = world.Frame + _steps.Current.FramesToWait;
            _dueTime = world.Time + _steps.Current.SecondsToWait - Tolerance;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner);
        }
    }
}
