/*
 * Prints one named figure per measurement, first those that need no window, then those that draw
 * through one shared easel on a hidden window. On Linux without a display the whole command runs
 * again in a child process instead. Logged errors make the exit code 1, but slow figures do not.
 */
using System.Diagnostics;
using Desktop.Windowing;

namespace Bench.Speed;

/// <summary>Measures how fast the game runs and draws, on its last and fullest level.</summary>
internal static class SpeedCommand
{
    private static bool LacksDisplay =>
        OperatingSystem.IsLinux() && Array.TrueForAll(["DISPLAY", "WAYLAND_DISPLAY"], IsUnset);

    public static int Run()
    {
        if (LacksDisplay)
            return RunOnVirtualDisplay();

        var errors = new ErrorCount();
        Console.WriteLine($"times_real_time: {TimesRealTime.Measure():0}");
        Console.WriteLine($"tick_growth: {TickGrowth.Measure():0.00}");

        // Disposal runs in reverse, so the easel's renderer goes before the window whose Gl it
        // uses.
        using var window = GameWindow.OpenHidden();
        using var easel = new Easel(window);
        Console.WriteLine($"idle_bytes_per_tick: {IdleBytes.Measure(easel):0.###}");

        // Its picture times also decide which ticks PictureTimes draws again, so this run has to
        // come first.
        var run = FilmedRun.Measure(easel);
        Console.WriteLine($"play_bytes_per_tick: {run.BytesPerTick:0}");
        Console.WriteLine($"draw_calls: {run.DrawCalls}");

        var pictures = PictureTimes.Measure(easel, run);
        Console.WriteLine($"busiest_picture_ms: {pictures.Busiest * TimeSpan.MillisecondsPerSecond:0.0}");
        Console.WriteLine($"empty_road_picture_ms: {pictures.EmptyRoad * TimeSpan.MillisecondsPerSecond:0.0}");
        Console.WriteLine($"picture_ratio: {pictures.Busiest / pictures.EmptyRoad:0.00}");
        Console.WriteLine($"level_load_ticks: {LevelLoad.Measure(easel):0.0}");
        return errors.Value == 0 ? 0 : 1;
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>
    /// The child finds DISPLAY set by xvfb-run, so it measures instead of starting yet another
    /// process.
    /// </summary>
    private static int RunOnVirtualDisplay()
    {
        string program = typeof(SpeedCommand).Assembly.Location;
        using var again = Process.Start("xvfb-run", ["--auto-servernum", "dotnet", program, "speed"]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
