using System.Buffers.Binary;
using System.Diagnostics;
using Desktop.Rendering;

namespace Tests.Window;

/// <summary>An X server of the test's own, whose screen is half the logical one each way, with a real pointer.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly DirectoryInfo _screenFolder;
    private readonly Process _server;

    /// <summary>Skips the test where the tools are missing; under CI it fails instead.</summary>
    public VirtualDisplay()
    {
        RequireTools("Xvfb", "xdotool");
        _screenFolder = Directory.CreateTempSubdirectory("gatefire-screen-");
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _screenFolder.FullName, "-nocursor",
                "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        Name = ":" + (
            _server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and answers what it printed.</summary>
    public string Tool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name }
        };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>
    /// What the screen shows now. The server keeps it in a file: a header, a colour table, then rows from the top.
    /// </summary>
    public Picture Look()
    {
        const int RowLengthField = 12, ColorCountField = 19, BytesPerColor = 12, BytesPerPixel = 4;
        byte[] dump = File.ReadAllBytes(Path.Combine(_screenFolder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        int start = Field(0) + Field(ColorCountField) * BytesPerColor, rowLength = Field(RowLengthField);
        var pixels = new PackedColor[Width * Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            int at = start + (Height - 1 - i / Width) * rowLength + i % Width * BytesPerPixel;
            pixels[i] = new PackedColor(dump[at + 2], dump[at + 1], dump[at]);
        }

        return new Picture(Width, Height, pixels);
    }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        _server.Send(Signal.Terminate);
        _server.WaitForExit();
        _server.Dispose();
        _screenFolder.Delete(recursive: true);
    }

    private static void RequireTools(params string[] tools)
    {
        string[] folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        string[] missing = [.. tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))))];
        if (missing.Length == 0)
            return;

        string reason = $"This test needs {string.Join(" and ", missing)}.";
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", reason);
        Assert.Skip(reason);
    }
}
