namespace Bench.Soak;

/// <summary>A pointer that clicks, drags and rests anywhere, without looking. The same seed gives the same antics.</summary>
internal sealed class Monkey(Pointer pointer, int seed)
{
    private const int LongestWhimTicks = 30;
    private const int MostClicksAtOnce = 3;
    private const float MostPixelsPerTick = 25;

    /// <summary>A window can be wider or taller than the screen that it shows.</summary>
    private const float Overshoot = 40;

    private readonly RandomSource _random = new(seed);

    private Vector2 _position;
    private Vector2 _velocity;
    private int _ticksLeft;

    private enum Whim
    {
        Click,
        Press,
        Release,
    }

    /// <summary>To be called before every tick.</summary>
    public void Act()
    {
        if (--_ticksLeft <= 0)
            Follow((Whim)_random.Between(0, Enum.GetValues<Whim>().Length));

        _position += _velocity;
        pointer.ReportMove(_position);
    }

    private void Follow(Whim whim)
    {
        _ticksLeft = _random.Between(1, LongestWhimTicks);
        _velocity = Between(new Vector2(-MostPixelsPerTick), new Vector2(MostPixelsPerTick));
        pointer.ReportRelease();
        if (whim == Whim.Release)
            return;

        pointer.ReportMove(_position = Between(new Vector2(-Overshoot), Screen.Size + new Vector2(Overshoot)));
        if (whim == Whim.Press)
            pointer.ReportPress();
        else
            Click(times: _random.Between(0, MostClicksAtOnce) + 1);
    }

    private void Click(int times)
    {
        for (int i = 0; i < times; i++)
        {
            pointer.ReportPress();
            pointer.ReportRelease();
        }
    }

    private Vector2 Between(Vector2 min, Vector2 max) => new(_random.Between(min.X, max.X), _random.Between(min.Y, max.Y));
}
