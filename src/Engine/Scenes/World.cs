/*
 * Owns the clock, the engine's parts and the rosters of components, and drives them from one call
 * per frame. The constructor publishes the instance through Current, Start opens the first scene,
 * and Tick then runs input, first frames, physics, frame hooks, routines, tweens and late hooks
 * before composing the picture. Later stages see what earlier ones changed, so reordering the
 * calls changes behaviour. Delayed destruction and scene requests wait until the end of the tick,
 * after the rosters have been visited.
 */
namespace Engine.Scenes;

/// <summary>One running engine. <see cref="Tick"/> is the whole frame, in order.</summary>
public sealed class World : IDisposable
{
    /// <summary>
    /// Forgives rounding in the summed frame times, so a sum that falls a hair short of a whole
    /// step still gets that step now instead of a tick later.
    /// </summary>
    private const double StepTolerance = 1e-6;

    private static World? _current;

    private readonly List<(EngineObject Victim, double Time)> _doomed = [];
    private double _unsteppedTime;
    private bool _isDisposed;

    /// <summary>Makes a world and makes it the current one. Register scenes, then <see cref="Start"/> it.</summary>
    public World(DataFolder dataFolder)
    {
        // Set before the parts below are built, so Current already answers with this world inside
        // their constructors; the property initialisers have run earlier and cannot rely on that.
        _current = this;
        Machine = new Machine(dataFolder);
        Scenes = new SceneList(this);
        Routines = new RoutineRunner(this);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public Machine Machine { get; }

    public SceneList Scenes { get; }

    public RoutineRunner Routines { get; }

    public TweenRunner Tweens { get; } = new();

    public Contacts Contacts { get; } = new();

    public Pointer Pointer { get; } = new();

    public Swipes Swipes { get; } = new();

    public Stage Stage { get; } = new();

    public AudioSystem Audio { get; } = new();

    /// <summary>Starts from a fixed seed, so equal input gives an equal run.</summary>
    public RandomSource Random { get; } = new(seed: 1);

    public float PhysicsStep { get; set; } = 0.02f;

    public float TimeScale { get; set; } = 1;

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>
    /// Scaled by TimeScale, except while physics steps run, when it reads PhysicsStep.
    /// </summary>
    public float FrameTime { get; private set; }

    public float UnscaledFrameTime { get; private set; }

    /// <summary>How many ticks have begun.</summary>
    public long Frame { get; private set; }

    internal Roster<Component> Newcomers { get; } = new();

    internal Roster<Component> PhysicsSteppers { get; } = new();

    internal Roster<Component> FrameSteppers { get; } = new();

    internal Roster<Component> LateSteppers { get; } = new();

    internal Roster<ClipDriver> Animators { get; } = new();

    internal Roster<LayoutGroup> Layouts { get; } = new();

    internal Roster<VirtualCamera> VirtualCameras { get; } = new();

    internal Roster<EventSystem> EventSystems { get; } = new();

    /// <summary>Starts the project-wide container and opens the first scene. A failing installer fails the start.</summary>
    public void Start(params Installer[] projectInstallers)
    {
        Scenes.Start(projectInstallers);
        Compose();
    }

    public void Tick(float seconds)
    {
        AdvanceClock(seconds);

        Pointer.Advance();
        EventSystem.Current?.Deliver(Pointer);
        Swipes.Recognise(Pointer, UnscaledTime);
        Scenes.Lasting.Container.Tick();
        if (Scenes.Current != Scenes.Lasting)
            Scenes.Current.Container.Tick();

        // Repeats until the roster is empty, so a component that joins during another's first
        // frame still gets its own before physics and the frame hooks.
        while (Newcomers.Count > 0)
        {
            foreach (var component in Newcomers)
                component.RunFirstFrame();
        }

        StepPhysics();

        Visit(FrameSteppers, Hooks.EachFrame);
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance(FrameTime, UnscaledFrameTime);
        foreach (var animator in Animators)
            animator.Advance(FrameTime);
        Stage.AdvanceEffects(FrameTime);

        Visit(LateSteppers, Hooks.AfterFrame);
        Compose();

        Routines.Resume(atEndOfFrame: true);
        DestroyTheDoomed();
        // Composing again here places the camera and layouts for the changed scene before the tick
        // ends.
        if (Scenes.ServeRequests())
            Compose();
        Machine.Preferences.SaveIfChanged();
    }

    /// <summary>Closes the scene and tears the project-wide container down.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Scenes.End();
        Machine.Preferences.SaveIfChanged();
    }

    /// <summary>
    /// Due in scaled time, so a TimeScale of 0 holds back a positive delay. A delay of 0 is due at
    /// the next sweep, normally at the end of the same tick.
    /// </summary>
    internal void DestroyLater(EngineObject victim, float delay) => _doomed.Add((victim, Time + delay - Clock.Tolerance));

    private static void Visit(Roster<Component> components, Hooks hook)
    {
        foreach (var component in components)
            component.Call(hook);
    }

    private void AdvanceClock(float seconds)
    {
        Frame++;
        UnscaledFrameTime = seconds;
        FrameTime = seconds * TimeScale;
        UnscaledTime += seconds;
        Time += FrameTime;
    }

    private void StepPhysics()
    {
        float frameTime = FrameTime;
        FrameTime = PhysicsStep;
        // With a step of 0.02, a scaled frame of 0.05 gives two steps and leaves 0.01 for the next
        // tick.
        for (_unsteppedTime += frameTime; _unsteppedTime >= PhysicsStep - StepTolerance; _unsteppedTime -= PhysicsStep)
        {
            Visit(PhysicsSteppers, Hooks.EachPhysicsStep);
            Contacts.Step();
        }

        FrameTime = frameTime;
    }

    /// <summary>Places the camera and lays the interface out, so that the scene is fit to be drawn.</summary>
    private void Compose()
    {
        Stage.Camera?.Direct(VirtualCameras, FrameTime);
        foreach (var canvas in Stage.ScreenCanvases)
            canvas.FitScreen();
        foreach (var layout in Layouts)
            layout.Arrange();
    }

    private void DestroyTheDoomed()
    {
        // Waiting entries are packed to the front in order; kept never passes i, so no unread
        // entry is overwritten. Count is read afresh each round, so an entry added while a victim
        // is destroyed is handled in this sweep.
        int kept = 0;
        for (int i = 0; i < _doomed.Count; i++)
        {
            var entry = _doomed[i];
            if (entry.Time <= Time)
                entry.Victim.DestroyNow();
            else if (entry.Victim.IsAlive)
                _doomed[kept++] = entry;
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }
}
