/*
 * Checks how pointer reports that arrive between ticks are spread over the ticks that follow. Each
 * test queues its reports first, then Watch runs the world and turns the pointer's state after
 * each tick into one line of text.
 */
namespace Tests.Engine.Input;

public sealed class PointerTests : IDisposable
{
    private readonly TestWorld _test = TestWorld.With();

    private static Pointer Finger => Pointer.Current;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Clicks_quicker_than_a_frame_each_get_their_ticks_at_their_own_places()
    {
        // The doubled press must not cost a tick: each click takes two, one for the press and one
        // for the release, and the fifth tick shows the last move.
        foreach (int x in new[] { 1, 2 })
        {
            Finger.ReportMove(new Vector2(x, 0));
            Finger.ReportPress();
            Finger.ReportPress();
            Finger.ReportRelease();
        }

        Finger.ReportMove(new Vector2(3, 0));

        Assert.Equal(["pressed at 1", "released at 1", "pressed at 2", "released at 2", "up at 3"], Watch(5));
    }

    [Fact]
    public void The_last_stretch_of_a_flick_is_seen_before_its_release()
    {
        Finger.ReportPress();
        // Move and release arrive together, yet the new place gets a held tick of its own before
        // the release.
        Finger.ReportMove(new Vector2(300, 0));
        Finger.ReportRelease();

        Assert.Equal(["pressed at 0", "held at 300", "released at 300", "up at 300"], Watch(4));
    }

    private List<string> Watch(int ticks) => [.. Enumerable.Range(0, ticks).Select(_ =>
    {
        _test.Tick();
        // Press and release must never share a tick, so such combinations come out as "impossible"
        // and fail the comparison.
        string state = (Finger.WentDown, Finger.IsDown, Finger.WentUp) switch
        {
            (true, true, false) => "pressed",
            (false, true, false) => "held",
            (false, false, true) => "released",
            (false, false, false) => "up",
            _ => "impossible",
        };
        return $"{state} at {Finger.Position.X}";
    })];
}
