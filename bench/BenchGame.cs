using Content;
using Tests.Support;

namespace Bench;

/// <summary>The whole game, freshly started on an empty data folder.</summary>
internal class BenchGame : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public BenchGame()
    {
        ProcessState.Reset();
        World = GameSetup.Start(_folder.Data);
    }

    public World World { get; }

    public Scene Scene => World.Scenes.Current;

    public static int TicksIn(float seconds) => (int)MathF.Round(seconds / GameSetup.TickSeconds);

    public static void Repeat(float seconds, Action tick)
    {
        for (int i = 0; i < TicksIn(seconds); i++)
            tick();
    }

    public T Resolve<T>() where T : class => Scene.Container.Resolve<T>();

    /// <summary>Ticks until the condition holds, and gives up on a game that has stopped getting anywhere.</summary>
    public void TickUntil(Func<bool> condition, string what, float withinSeconds = 60)
    {
        for (int ticks = 0; !condition(); ticks++)
        {
            if (ticks > TicksIn(withinSeconds))
                throw new TimeoutException($"Still waiting for {what} after {withinSeconds} s of game time.");
            Tick();
        }
    }

    public void Tick() => World.Tick(GameSetup.TickSeconds);

    public void Dispose()
    {
        World.Dispose();
        _folder.Dispose();
    }
}
