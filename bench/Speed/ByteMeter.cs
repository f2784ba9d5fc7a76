namespace Bench.Speed;

/// <summary>Ticks and draws a game, and keeps count of what that allocates.</summary>
internal sealed class ByteMeter(BenchGame game, Easel easel)
{
    private long _bytes;
    private int _ticks;

    public double BytesPerTick => (double)_bytes / _ticks;

    public void TickAndDraw()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick();
        easel.Draw(game.World);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        _ticks++;
    }
}
