using System.Diagnostics;
using Desktop.Rendering;
using Desktop.Windowing;

namespace Bench.Speed;

/// <summary>The real renderer, at the one size that all measurements draw in.</summary>
internal sealed class Easel(GameWindow window) : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly Renderer _renderer = new(window.Gl);

    /// <summary>Of the last picture.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    /// <summary>Of the last picture, until the driver had finished it.</summary>
    public double Seconds { get; private set; }

    public void Draw(World world)
    {
        long start = Stopwatch.GetTimestamp();
        _renderer.Draw(world, Width, Height);
        _renderer.WaitUntilDrawn();
        Seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public void Dispose() => _renderer.Dispose();
}
