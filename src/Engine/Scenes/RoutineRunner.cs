namespace Engine.Scenes;

/// <summary>Resumes waiting routines, on the main thread, in the order they were started.</summary>
public sealed class RoutineRunner(World world)
{
    private readonly Roster<Routine> _routines = new();

    /// <summary>Runs the steps up to their first wait at once. Without an owner the routine outlives scenes.</summary>
    public Routine Start(IEnumerable<Wait> steps, Component? owner = null) =>
        Launch(new Routine(steps.GetEnumerator(), owner, CancellationToken.None));

    /// <summary>A routine that outlives scenes. Once the token is cancelled, it never comes back from a wait.</summary>
    public Routine StartCancellable(IEnumerable<Wait> steps, CancellationToken cancellation) =>
        Launch(new Routine(steps.GetEnumerator(), owner: null, cancellation));

    internal void Resume(bool atEndOfFrame)
    {
        foreach (var routine in _routines)
        {
            routine.ResumeIfDue(world, atEndOfFrame);
            if (!routine.IsRunning)
                _routines.Remove(routine);
        }
    }

    private Routine Launch(Routine routine)
    {
        routine.Resume(world);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }
}
