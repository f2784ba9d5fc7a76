/*
 * Checks what gates do when they are shot, passed, locked or worked on by hands. Each test places
 * gates ahead of a standing character, fires single shots with Shoot or moves the character with
 * RunTo, and reads the gate's amount, materials, particles and height. A passed gate reports to
 * the gun and sinks to -5, so tests let a second go by before they check its height. Tests with
 * several gates rely on FindAll returning them in the order they were laid.
 */
using Content.Templates;
using Core.Services.Events;
using Core.Services.Sound;
using Game.Gates;
using static Content.Templates.Gates;

namespace Tests.Runner.Game;

public class GateTests
{
    private const float Distance = 12;

    [Fact]
    public void A_negative_gate_is_shot_up_and_turns_helpful_at_zero()
    {
        using var game = TestGame.Standing((Distance, Gate(Lane.Middle, FireRate(-2))));
        var gate = game.Find<GateController>();

        // A shot does one point of damage here, so the amount goes from -2 to -1 and then to 0.
        // Zero already counts as positive and is written with a plus sign.
        game.Shoot();
        Assert.Equal(("FIRERATE", "-1"), (gate._text.Text, gate._valueText.Text));
        Assert.Same(gate._materialNegative, gate._background.SharedMaterials[0]);
        Assert.True(gate._negativeParticle.IsRunning && !gate._positiveParticle.IsRunning);
        Assert.Contains(AudioClipType.GateHit, game.Sounds);

        game.Shoot();
        Assert.Equal("+0", gate._valueText.Text);
        Assert.Same(gate._materialPositive, gate._background.SharedMaterials[0]);
        Assert.True(gate._positiveParticle.IsRunning && !gate._negativeParticle.IsRunning);
    }

    [Fact]
    public void A_bullet_gives_its_whole_damage_to_the_first_gate_it_meets()
    {
        using var game =
            TestGame.Standing((Distance, Gate(Lane.Middle, Range(+5))), (Distance + 3, Gate(Lane.Middle, Range(+5))));
        game.ArmWithDamage(3);

        game.Shoot(times: 2);

        // Two shots of 3 raise the first gate from 5 to 11. Nothing carries over to the one behind
        // it.
        Assert.Equal(["+11", "+5"], game.Scene.FindAll<GateController>().Select(gate => gate._valueText.Text));
    }

    /// <summary>
    /// Thirty points are worth 30 / 150 = 0.2 of fire rate or 30 / 120 = 0.25 of range. When both
    /// gates are touched, only the left one counts.
    /// </summary>
    [Theory]
    [InlineData(-150, 0.2f, 0)]
    [InlineData(+150, 0, 0.25f)]
    [InlineData(0, 0.2f, 0)] // Touching both.
    public void Of_a_pair_only_the_gate_passed_reaches_the_gun_and_both_sink(float drag, float fireRateGain, float rangeGain)
    {
        using var game = TestGame.Standing((Distance, GatePair(FireRate(+30), Range(+30))));
        float range = game.Gun.range;
        game.RunTo(1);
        game.Drag(drag);

        game.RunTo(Distance);
        game.RunFor(1);

        // The gun of a standing game starts with a fire rate of 0, so the rate itself is the gain.
        // The range starts above that and needs the difference.
        Assert.Equal(fireRateGain, game.Gun.fireRate, tolerance: 1e-5f);
        Assert.Equal(rangeGain, game.Gun.range - range, tolerance: 1e-5f);
        Assert.Single(game.Sounds, AudioClipType.GatePass);
        Assert.All(game.Scene.FindAll<GateController>(), gate =>
        {
            Assert.Equal(-5, gate.Transform.Position.Y);
            Assert.Same(gate._materialDisabled, gate._background.SharedMaterials[0]);
        });
    }

    [Fact]
    public void A_gate_that_was_never_shown_leaves_no_listener_behind()
    {
        using var game = TestGame.Standing();
        var hub = game.Resolve<EventManager>();
        int listeners = hub.ListenerCount;
        var gate = Gate(Lane.Middle, Range(+5));
        // Has to come before the gate joins the scene, or the gate would be shown for a moment and
        // the case would not be tested.
        gate.SetActive(false);

        game.Scene.Add(gate).DestroyNow();

        Assert.Equal(listeners, hub.ListenerCount);
    }

    [Fact]
    public void A_moving_gate_stays_down_once_it_is_passed()
    {
        using var game = TestGame.Standing((Distance, MovingGate(Lane.Left, Range(+30))));
        var gate = game.Find<GateController>();
        game.RunTo(Distance - 2);
        // The gate swings from side to side, so the character waits just in front of it until it
        // is near the middle, where it can be hit.
        game.Movement.Stop = true;
        game.RunUntil(() => MathF.Abs(gate.Transform.Position.X) < 0.2f);

        game.RunTo(Distance);
        game.RunFor(1);
        // Taken after the gate has sunk. Comparing X and Z a second later shows that the sideways
        // movement has ended too.
        var restingPlace = gate.Transform.Position;
        game.RunFor(1);

        Assert.Equal(restingPlace with { Y = -5 }, gate.Transform.Position);
    }

    [Fact]
    public void A_lock_takes_one_bullet_for_each_piece_whatever_the_damage()
    {
        using var game = TestGame.Standing((Distance, Gate(Lane.Middle, Range(+5).Locked(hits: 2))));
        var gate = game.Find<GateController>();
        // A copy, so the pieces can still be checked if the gate changes its own list as they come
        // off.
        var pieces = gate._lockObjects.ToArray();
        game.ArmWithDamage(3);

        game.Shoot();
        // The pieces come off from the end of the list, one to a bullet, even though the damage is
        // 3.
        Assert.Equal([true, false], pieces.Select(piece => piece.IsActive));
        Assert.True(gate.Lock);

        game.Shoot();
        // The bullet that opens the lock adds nothing to the amount. Only the next one does: 5 + 3
        // = 8.
        Assert.Equal((false, 5), (gate.Lock, gate.Amount));

        game.Shoot();
        game.RunFor(1);
        Assert.Equal(8, gate.Amount);
        Assert.True(gate._lockParent.Transform.Position.Y < -9);
    }

    [Fact]
    public void A_gate_that_is_still_locked_sinks_and_gives_nothing()
    {
        using var game = TestGame.Standing((Distance, Gate(Lane.Middle, Range(+30).Locked(hits: 2))));
        float range = game.Gun.range;

        game.RunTo(Distance + 10);

        Assert.Equal(range, game.Gun.range);
        Assert.DoesNotContain(AudioClipType.GatePass, game.Sounds);
        Assert.Equal(-5, game.Find<GateController>().Transform.Position.Y);
    }

    [Fact]
    public void Each_bullet_wakes_one_hand_and_only_the_hands_count()
    {
        using var game = TestGame.Standing((Distance, Gate(Lane.Middle, Range(0).WithHands(2))));
        var gate = game.Find<GateController>();
        // With a rate of 0 the woken hands add nothing yet, so an amount above 0 could only have
        // come from the bullets.
        game.Gun.DigRate = 0;

        game.Shoot();
        Assert.Equal([true, false], gate.clickableHandControllers.Select(hand => hand.IsRunning));
        // The second shot wakes the last hand, and the third finds none left to wake and must
        // still not count.
        game.Shoot(times: 2);
        Assert.Equal([true, true], gate.clickableHandControllers.Select(hand => hand.IsRunning));
        Assert.Equal(0, gate.Amount);

        game.Events.TriggerOnDigRateChanged(2);
        // Two hands, two passes of the animation and a rate of 2 make 8. Whole passes are used
        // because the hands were woken at different times.
        game.RunFor(2 * gate.clickableHandControllers[0]._animator!.Graph.Entry.Seconds);

        Assert.Equal("+8", gate._valueText.Text);
    }

    [Fact]
    public void Gates_for_number_bullets_let_shots_through_and_sink_before_the_character()
    {
        using var game = TestGame.Standing(
            (Distance - 4, Gate(Lane.Middle, Digit(-2))),
            (Distance, Gate(Lane.Middle, Split())),
            (Distance + 4, Gate(Lane.Middle, Range(0))));
        var gates = game.Scene.FindAll<GateController>();
        Assert.False(gates[1]._valueText.IsRunning);

        game.Shoot();
        // The bullet goes through the first two gates unspent and reaches the third, whose amount
        // rises from 0 to 1.
        Assert.Equal([-2, 0, 1], gates.Select(gate => gate.Amount));

        game.RunTo(Distance + 2);
        // The character stands at 14, between the second gate at 12 and the third at 16. Without
        // the stop, the next second would carry it into the third.
        game.Movement.Stop = true;
        game.RunFor(1);
        Assert.Equal([-5, -5, 0], gates.Select(gate => gate.Transform.Position.Y));
        Assert.DoesNotContain(AudioClipType.GatePass, game.Sounds);
    }
}
