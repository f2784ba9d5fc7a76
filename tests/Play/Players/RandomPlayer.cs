/*
 * Alternates seeded random swipes with pauses, holding each for a random number of ticks.
 */
namespace Tests.Play.Players;

/// <summary>Swipes and pauses without looking. The same seed gives the same swipes.</summary>
public sealed class RandomPlayer(int seed) : IPlayer
{
    private const int ShortestMoveTicks = 8;
    private const int LongestMoveTicks = 50;

    private readonly RandomSource _random = new(seed);

    private float _pixelsPerTick;
    private int _ticksLeft;

    public string Name => "random";

    public void Steer(Finger finger)
    {
        // The counter starts at zero, so the first call already picks a move.
        if (--_ticksLeft <= 0)
        {
            _ticksLeft = _random.Between(ShortestMoveTicks, LongestMoveTicks);
            // A moving finger pauses next, a still one swipes.
            _pixelsPerTick = _pixelsPerTick == 0 ? _random.Between(-Finger.MostPixelsPerTick, Finger.MostPixelsPerTick) : 0;
        }

        finger.Drag(_pixelsPerTick);
    }
}
