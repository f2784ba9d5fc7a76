namespace Bench.Speed;

/// <summary>What the run costs with a picture for every tick.</summary>
/// <param name="BytesPerTick">The mean that game, engine and renderer allocate.</param>
/// <param name="DrawCalls">The most in any picture.</param>
/// <param name="PictureSeconds">For each tick, as timed once.</param>
internal sealed record FilmedRun(double BytesPerTick, int DrawCalls, IReadOnlyList<double> PictureSeconds)
{
    public static FilmedRun Measure(Easel easel)
    {
        using var game = new LastLevel();
        var meter = new ByteMeter(game, easel);
        var pictureSeconds = new List<double>();
        int drawCalls = 0;
        game.Play(() =>
        {
            meter.TickAndDraw();
            drawCalls = Math.Max(drawCalls, easel.DrawCalls);
            pictureSeconds.Add(easel.Seconds);
        });
        return new FilmedRun(meter.BytesPerTick, drawCalls, pictureSeconds);
    }
}
