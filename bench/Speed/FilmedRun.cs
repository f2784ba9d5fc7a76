namespace Bench.Speed;

/// <summary>What the run costs with a picture for every tick.</summary>
/// <param name="BytesPerTick">The mean that game, engine and renderer allocate.</param>
/// <param name="DrawCalls">The most in any picture.</param>
internal sealed record FilmedRun(double BytesPerTick, int DrawCalls, double BusiestPictureSeconds)
{
    public static FilmedRun Measure(Easel easel)
    {
        using var game = new LastLevel();
        var meter = new ByteMeter(game, easel);
        var (drawCalls, busiest) = (0, 0.0);
        game.Play(() =>
        {
            meter.TickAndDraw();
            drawCalls = Math.Max(drawCalls, easel.DrawCalls);
            busiest = Math.Max(busiest, PictureCost.OfLast(easel, game.World, ofNoInterestBelow: busiest));
        });
        return new FilmedRun(meter.BytesPerTick, drawCalls, busiest);
    }
}
