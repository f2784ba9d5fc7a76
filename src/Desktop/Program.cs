using Content;
using Desktop;
using Desktop.Rendering;
using Desktop.Sound;
using Desktop.Windowing;

Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
using var stopSignals = new StopSignals();

// The first scene and the graphics driver each take their time, so they get ready side by side.
var starting = Task.Run(() => GameSetup.Start(DataFolder.ForCurrentUser()));

try
{
    using var window = GameWindow.Open();
    using var renderer = new Renderer(window.Gl);
    using var world = starting.GetAwaiter().GetResult();
    using var sound = new SoundOutput(world.Audio);
    new GameLoop(world, window, renderer, sound).RunUntil(stopSignals);
    return 0;
}
catch (UnfitMachineException exception)
{
    Console.Error.WriteLine($"Gatefire cannot start: {exception.Message.ReplaceLineEndings(" ")}");
    return 1;
}
