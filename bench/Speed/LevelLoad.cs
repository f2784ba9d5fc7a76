using Content;
using Core.Services.Levels;

namespace Bench.Speed;

/// <summary>
/// The time to load the level again, in ticks: from the request until the new scene's first tick has been drawn.
/// </summary>
internal static class LevelLoad
{
    private const int Loads = 21;

    public static double Measure(Easel easel)
    {
        using var game = new LastLevel();
        return Timing.MedianOf(Loads, () => Timing.SecondsOf(Reload)) / GameSetup.TickSeconds;

        void Reload()
        {
            var old = game.Scene;
            game.Resolve<ILevelManager>().Reload();
            game.TickUntil(() => game.Scene != old, "the level to load again");
            game.Tick();
            easel.Draw(game.World);
        }
    }
}
