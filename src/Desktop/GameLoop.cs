/*
 * Drives the running game on one thread until a stop signal or a request to close the window. Each
 * pass delivers input first, so that the ticks after it see it, then either advances the world and
 * draws once, or sleeps.
 */
using System.Diagnostics;
using Content;
using Desktop.Rendering;
using Desktop.Sound;
using Desktop.Windowing;

namespace Desktop;

/// <summary>Events, ticks, picture, sleep; over and over.</summary>
internal sealed class GameLoop(World world, GameWindow window, Renderer renderer, SoundOutput sound)
{
    private readonly TickPacer _pacer = new(GameSetup.TickSeconds);

    public void RunUntil(StopSignals stopSignals)
    {
        long before = Stopwatch.GetTimestamp();
        while (!stopSignals.HasArrived && !window.IsCloseRequested)
        {
            window.DeliverEvents(world.Pointer, world.Stage.ScreenSize);

            long now = Stopwatch.GetTimestamp();
            int ticks = _pacer.TicksFor(Stopwatch.GetElapsedTime(before, now).TotalSeconds);
            before = now;

            // Several ticks may be due after a slow pass; they share one picture. Rounding the
            // sleep up, say 3.2 ms to 4, avoids waking just before the tick is due.
            if (ticks > 0)
                Advance(ticks);
            else
                Thread.Sleep((int)Math.Ceiling(_pacer.SecondsToNextTick * TimeSpan.MillisecondsPerSecond));
        }
    }

    private void Advance(int ticks)
    {
        for (int i = 0; i < ticks; i++)
            world.Tick(GameSetup.TickSeconds);
        sound.FollowVolumes();

        // The world and the sound have already moved on; only drawing is skipped.
        if (window.IsOutOfSight)
            return;

        var place = window.PlaceFor(world.Stage.ScreenSize);
        var (width, height) = place.PictureSize;
        renderer.Draw(world, width, height);
        renderer.CopyToWindow(place);
        window.Present();
    }
}
