using System.Diagnostics;
using Desktop.Rendering;
using Desktop.Windowing;

namespace Tests.Window;

/// <summary>The real program on a display and a data folder of its own. Points are those of the logical screen.</summary>
public sealed class RunningGame : IDisposable
{
    /// <summary>Only ever waited out by a failing test, so it allows for a very busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(40);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _home = new();
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public RunningGame(params (string Name, string? Value)[] environment)
    {
        // A test run in the background ignores SIGINT, and its children would too.
        string[] arguments = ["--default-signal=INT", "dotnet", typeof(GameWindow).Assembly.Location];
        var start = new ProcessStartInfo("env", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = _display.Name;
        start.Environment["XDG_DATA_HOME"] = _home.Data.Path;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public DataFolder Data => new(_home.Data.PathOf("Gatefire"));

    private string WindowId => _display.Tool($"search --name ^{GameWindow.Title}$");

    /// <summary>Looks at the screen until it shows what is asked for, and answers that picture.</summary>
    public Picture WaitToSee(string what, Func<Picture, bool> isShown)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(BetweenLooks))
        {
            var picture = _display.Look();
            if (isShown(picture))
                return picture;
            if (_process.HasExited)
                Assert.Fail($"The game ended with {_process.ExitCode} before it showed {what}. {_errors.Result}");
            if (waited.Elapsed < Patience)
                continue;

            string path = Path.Combine(Path.GetTempPath(), $"gatefire-{_process.Id}.png");
            picture.SavePng(path);
            Assert.Fail($"The game never showed {what}. What it showed is in {path}.");
        }
    }

    public void Click(Vector2 point, int times = 1) => _display.Tool($"{MoveTo(point)} click --repeat {times} --delay 60 1");

    public void Drag(Vector2 from, Vector2 to) => _display.Tool($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    /// <summary>The window's upper left corner stays where it is.</summary>
    public void Resize(int width, int height) => _display.Tool($"windowsize {WindowId} {width} {height}");

    public void CloseWindow() => Native.AskToClose(_display.Name, nint.Parse(WindowId));

    public void Send(Signal signal) => _process.Send(signal);

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game is still running.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _home.Dispose();
        _display.Dispose();
    }

    private static string MoveTo(Vector2 point)
    {
        var pixel = point * VirtualDisplay.Width / Screen.DefaultSize.X;
        return $"mousemove {(int)pixel.X} {VirtualDisplay.Height - (int)pixel.Y}";
    }
}
