using System.Runtime.CompilerServices;

namespace Tests.Support;

/// <summary>
/// The real engine without a window, with a scripted pointer and a temporary data folder. An exception that the
/// engine logs fails the test, unless the test takes it with <see cref="TakeExceptions"/>.
/// </summary>
public class TestWorld : IDisposable
{
    public const float TickSeconds = 1f / 60;

    private readonly bool _ownsFolder;

    /// <summary>A world that is not started yet. Pass a folder to prepare files in it or to keep it for a second run.</summary>
    public TestWorld(TemporaryFolder? folder = null) : this(folder, Unstarted)
    {
    }

    protected TestWorld(TemporaryFolder? folder, Func<DataFolder, World> makeWorld)
    {
        ProcessState.Reset();
        _ownsFolder = folder is null;
        Folder = folder ?? new TemporaryFolder();
        Log.Written += Logged.Add;
        World = makeWorld(Folder.Data);
    }

    public World World { get; }

    public TemporaryFolder Folder { get; }

    public List<LogEntry> Logged { get; } = [];

    public Scene Scene => World.Scenes.Current;

    /// <summary>A started world whose one scene, "Test", is filled by <paramref name="build"/>.</summary>
    public static TestWorld With(Action<Scene>? build = null, params Installer[] projectInstallers)
    {
        var test = new TestWorld();
        test.World.Scenes.Register("Test", build ?? (_ => { }));
        test.World.Start(projectInstallers);
        return test;
    }

    /// <summary>A service of the open scene or of the project.</summary>
    public T Resolve<T>() where T : class => Scene.Container.Resolve<T>();

    /// <summary>The first component of the type in the open scene, active or not.</summary>
    public T Find<T>() where T : class => Scene.FindAll<T>(includeInactive: true)[0];

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Tick(TickSeconds);
    }

    public void RunFor(float seconds) => Tick((int)MathF.Round(seconds / TickSeconds));

    /// <summary>Ticks until the condition holds, and fails, naming the condition, if it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition, float withinSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += TickSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting for {what} after {withinSeconds} s of game time.");
            Tick();
        }
    }

    public void Press(Vector2 screenPoint)
    {
        World.Pointer.ReportMove(screenPoint);
        World.Pointer.ReportPress();
        Tick();
    }

    public void MovePointer(Vector2 screenPoint)
    {
        World.Pointer.ReportMove(screenPoint);
        Tick();
    }

    public void Release()
    {
        World.Pointer.ReportRelease();
        Tick();
    }

    public void Click(Vector2 screenPoint, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Press(screenPoint);
            Release();
        }
    }

    /// <summary>Clicks the middle of an element of the screen's interface.</summary>
    public void Click(Component element, int times = 1) =>
        Click(element.Transform.PointToWorld(new Vector3(element.Get<UiRect>().Rect.Centre, 0)).AsVector2(), times);

    /// <summary>Answers the exceptions logged so far and forgives them.</summary>
    public List<LogEntry> TakeExceptions()
    {
        var exceptions = Logged.FindAll(entry => entry.Level == LogLevel.Exception);
        Logged.RemoveAll(exceptions.Contains);
        return exceptions;
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Logged.Add;
        if (_ownsFolder)
            Folder.Dispose();
        GC.SuppressFinalize(this);

        if (TakeExceptions() is [var first, ..])
            throw new InvalidOperationException($"The engine logged an exception. {first}");
    }

    protected static World Unstarted(DataFolder data) => new(data) { PhysicsStep = TickSeconds };
}
