/*
 * Checks how TickPacer turns the time between pictures into whole game ticks of a sixtieth of a
 * second.
 */
using Desktop;

namespace Tests.Desktop;

public class TickPacerTests
{
    private const double Tick = 1.0 / 60;

    [Theory]
    [InlineData(15)]
    [InlineData(24)]
    [InlineData(54)]
    [InlineData(59.94)]
    [InlineData(65)]
    [InlineData(144)]
    public void A_minute_is_a_minute_at_any_picture_rate(double picturesPerSecond)
    {
        var pacer = new TickPacer(Tick);

        // At 24 pictures a second, 1440 pictures of 2.5 ticks each make 3600.
        int ticks = Enumerable.Range(0, (int)(picturesPerSecond * 60)).Sum(_ => pacer.TicksFor(1 / picturesPerSecond));

        Assert.InRange(ticks, 3598, 3601);
    }

    [Fact]
    public void A_jittery_60_hertz_display_gets_one_tick_for_every_picture()
    {
        var pacer = new TickPacer(Tick);
        var random = new Random(1);
        // The jitter shifts each picture from its own due time, so it doesn't add up.
        double[] shownAt = [.. Enumerable.Range(0, 600).Select(picture => picture * Tick + random.NextDouble() * 0.002)];

        Assert.All(shownAt.Zip(shownAt[1..], (before, now) => pacer.TicksFor(now - before)), ticks => Assert.Equal(1, ticks));
    }

    [Fact]
    public void After_a_long_hold_up_the_game_goes_on_from_where_it_was()
    {
        var pacer = new TickPacer(Tick);

        // Ten seconds are worth 600 ticks, but 6 are given and the rest is dropped, as the next
        // call shows.
        Assert.Equal(6, pacer.TicksFor(10));
        Assert.Equal(1, pacer.TicksFor(Tick));
    }
}
