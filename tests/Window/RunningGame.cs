using System.Diagnostics;
using System.Text.Json.Nodes;
using Desktop.Windowing;

namespace Tests.Window;

/// <summary>The real program on a display and a data folder of its own. Points are those of the logical screen.</summary>
public sealed class RunningGame : IDisposable
{
    public const string SaveFile = "data_storage.dat";

    /// <summary>Only ever waited out by a failing test, so it allows for a very busy machine.</summary>
    private const int PatienceSeconds = 60;

    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(60);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _home = new();
    private readonly Process _process;
    private readonly Task<string> _errors;
    private Letterbox _place = new(0, 0, VirtualDisplay.Width, VirtualDisplay.Height);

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

    /// <summary>Where start, continue and retry all are.</summary>
    public static Vector2 MainButton => new(540, 700);

    public DataFolder Data => new(_home.Data.PathOf("Gatefire"));

    public JsonObject? Saved => Data.ReadJsonObject(SaveFile);

    private string WindowId => _display.Tool($"search --name ^{GameWindow.Title}$");

    /// <summary>Looks at the screen until it shows what is asked for.</summary>
    public void WaitToSee(string what, Func<Sight, bool> isShown, int withinSeconds = PatienceSeconds)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(BetweenLooks))
        {
            var picture = _display.Look();
            if (isShown(new Sight(picture, _place)))
                return;
            if (_process.HasExited)
                Assert.Fail($"The game ended with {_process.ExitCode} before it showed {what}. {_errors.Result}");
            if (waited.Elapsed.TotalSeconds < withinSeconds)
                continue;

            string path = Path.Combine(Path.GetTempPath(), $"gatefire-{_process.Id}.png");
            picture.SavePng(path);
            Assert.Fail($"The game never showed {what}. What it showed is in {path}.");
        }
    }

    /// <summary>Waits for the menu and clicks start, once.</summary>
    public void StartRun()
    {
        WaitToSee("the menu", sight => sight.ShowsMainButton && sight.IsUncovered);
        Click(MainButton);
    }

    public void Click(Vector2 point, int times = 1) => _display.Tool($"{MoveTo(point)} click --repeat {times} --delay 60 1");

    public void Drag(Vector2 from, Vector2 to) => _display.Tool($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    /// <summary>The window's upper left corner stays where it is.</summary>
    public void Resize(int width, int height)
    {
        _display.Tool($"windowsize {WindowId} {width} {height}");
        var place = Letterbox.Fit(Screen.DefaultSize, width, height);
        _place = place with { Y = place.Y + VirtualDisplay.Height - height };
    }

    public void CloseWindow() => Native.AskToClose(_display.Name, nint.Parse(WindowId));

    public void Send(Signal signal) => _process.Send(signal);

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds)), "The game is still running.");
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

    private string MoveTo(Vector2 point)
    {
        var (x, y) = _place.PixelAt(point);
        return $"mousemove {x} {VirtualDisplay.Height - 1 - y}";
    }
}
