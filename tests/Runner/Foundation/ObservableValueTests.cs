/*
 * Covers when observable values call their subscribers, and how bounds and rounding limit a
 * change. The tests record the calls in a list or read the value back.
 */
using Core.Foundation.Values;
using Core.Miscellaneous;

namespace Tests.Runner.Foundation;

public sealed class ObservableValueTests
{
    [Fact]
    public void A_subscriber_hears_the_present_value_once_and_then_every_real_change()
    {
        var name = new StringValue();
        List<string?> heard = [];

        name.SubscribeValueChange(heard.Add);
        // This adds nothing: both delegates have the same target and method and so are equal,
        // which also lets the unsubscription below find the first.
        name.SubscribeValueChange(heard.Add);
        foreach (string? text in new[] { null, "", "a", "a", "A" })
            name.ChangeValue(text);
        name.UnsubscribeValueChange(heard.Add);
        name.ChangeValue("unheard");

        Assert.Equal([null, "", "a", "A"], heard);
    }

    [Fact]
    public void A_bounded_number_starts_at_the_last_bound_set_and_stays_inside()
    {
        // SetMax moves the 3 to 10, so 10 is heard first and the 15, cut to 10, is not heard at
        // all.
        var lives = new IntValue(3).SetMin(0).SetMax(10);
        List<int> heard = [];
        lives.SubscribeValueChange(heard.Add);

        lives.ChangeValue(15);
        lives.ChangeValue(3, ValueChangeType.Decrease);
        lives.ChangeValue(-5, ValueChangeType.Direct);
        lives.ChangeValue(4, ValueChangeType.Increase);
        // The maximum wins over a higher minimum: the value goes from 4 to 10, not to 20.
        lives.SetMin(20);

        Assert.Equal([10, 7, 0, 4, 10], heard);
    }

    [Fact]
    public void Rounding_noise_does_not_change_a_float()
    {
        var speed = new FloatValue(1);

        speed.ChangeValue(1.0000005f);
        Assert.Equal(1, speed.Value);

        speed.ChangeValue(1.01f);
        Assert.Equal(1.01f, speed.Value);
    }
}
