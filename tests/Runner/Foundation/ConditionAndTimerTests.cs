/*
 * Pins how a condition checker picks its answer and how two timers spend the time they are given.
 * The interval timer is handed its time steps directly, while the rate timer takes no argument and
 * follows the ticks of a test world.
 */
using Core.Foundation.Conditions;

namespace Tests.Runner.Foundation;

public sealed class ConditionAndTimerTests
{
    [Fact]
    public void The_first_refusal_is_the_answer()
    {
        // The passing condition's own message is dropped: success answers an empty text.
        var checker = new ConditionChecker { conditions = [new Fixed(true, "fine")] };
        Assert.Equal((true, ""), (checker.Check().Status, checker.Check().Message));

        checker.conditions.AddRange(new Fixed(false, "too poor"), new Fixed(false, "too late"));
        Assert.Equal((false, "too poor"), (checker.Check().Status, checker.Check().Message));
    }

    [Fact]
    public void A_timer_carries_the_time_beyond_its_period_over()
    {
        var timer = new TriggerTimerInterval(1);
        timer.ResetTimer();

        // 0.4 three times makes 1.2, which fires once and keeps 0.2, so the Progress of 0.8 is
        // what is still to go.
        Assert.Equal([false, false, true], Enumerable.Repeat(0.4f, 3).Select(timer.CanTrigger).ToList());
        Assert.Equal(0.8f, timer.Progress, 1e-5);
        // 0.2 + 2 = 2.2 fires one time and keeps 1.2; that surplus lets the next call fire after
        // only 0.01 and leaves 0.21.
        Assert.Equal([true, true, false], new[] { 2, 0.01f, 0.01f }.Select(timer.CanTrigger).ToList());
    }

    [Fact]
    public void A_rate_timer_keeps_its_rate_on_the_games_clock()
    {
        using var test = TestWorld.With();
        var timer = new TriggerTimerRate { rate = 4 };
        timer.ResetTimer();
        int triggers = 0;

        for (int frame = 0; frame < 125; frame++)
        {
            test.Tick();
            triggers += timer.CanTrigger() ? 1 : 0;
        }

        Assert.Equal(8, triggers);
    }

    private sealed class Fixed(bool holds, string message) : Condition
    {
        public override ConditionCallback Check() => new(holds, message);
    }
}
