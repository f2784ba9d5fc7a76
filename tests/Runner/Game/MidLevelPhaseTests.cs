/*
 * Follows the character through the collector phase, in which gathered machines throw numbers and
 * each caught number raises the gun level. The gun is put aside when MidState begins and is back
 * in RunState once the phase is over. Numbers fly towards falling Z, against the character's run,
 * so a gate farther on than the collector meets them first and can change or multiply them.
 * Several tests start from WithMachineOfLevel, which leaves the character at the collector.
 */
using Content.Templates;
using Game.Collectors;
using Game.NumberBullets;
using Game.States;
using static Content.Templates.Gates;
using static Content.Templates.Machines;

namespace Tests.Runner.Game;

public class MidLevelPhaseTests
{
    private const float CollectorDistance = 40;
    private const float GateDistance = CollectorDistance + 30;

    [Fact]
    public void The_collector_puts_the_gun_aside_until_the_exit_and_caught_numbers_raise_its_level()
    {
        using var game = TestGame.Running((10, Machine(Lane.Middle, capacity: 99)), (CollectorDistance, Collector()));
        var (player, machine) = (game.Player, game.Find<CollectorCollectable>());
        var aiming = player.Hand.LocalPosition;

        game.RunTo(CollectorDistance + 15);
        Assert.IsType<MidState>(player.CurrentState);
        Assert.Empty(game.BulletsInFlight);
        Assert.Equal(-1, player.Hand.Forward.X, tolerance: 1e-3f);
        Assert.Equal(
            (false, true), (player.GamePanel.ProgressController.IsRunning, player.GamePanel.GunProgressController.IsRunning));
        Assert.Equal(game.Find<JumpPosController>().Transform.Position.Z, machine.Transform.Position.Z, tolerance: 0.01f);

        game.RunTo(machine.Transform.Position.Z + 1);
        Assert.False(machine.ShootPhase);
        Assert.True(game.Evolution.GunLevel > 5);
        // The same renderer is read again after the exit, when its blend has to be back at zero
        // although the gun level was raised.
        var gunShape = game.Evolution.Guns[game.Evolution.GetGunIndex()].Get<MorphRenderer>();
        Assert.True(gunShape.BlendWeight > 0);

        game.RunTo(CollectorDistance + PhaseLength + 10);
        Assert.IsType<RunState>(player.CurrentState);
        Assert.NotEmpty(game.BulletsInFlight);
        Assert.Equal(0, Vector3.Distance(aiming, player.Hand.LocalPosition), tolerance: 1e-3f);
        Assert.Equal(
            (true, false), (player.GamePanel.ProgressController.IsRunning, player.GamePanel.GunProgressController.IsRunning));
        Assert.Equal(0, gunShape.BlendWeight);
    }

    [Fact]
    public void A_phase_that_begins_right_after_the_start_is_as_quiet_as_any()
    {
        using var game = TestGame.Running((1, Machine(Lane.Left, capacity: 9)), (3, Collector()));
        game.RunUntil(() => game.Player.CurrentState is MidState, withinSeconds: 0.4f);

        game.RunFor(2);

        Assert.Empty(game.BulletsInFlight);
    }

    [Fact]
    public void Every_number_leaves_its_machine_above_the_road_until_the_character_has_passed()
    {
        using var game = WithMachineOfLevel(0);
        var machine = game.Find<CollectorCollectable>();
        var seen = new HashSet<NumberBullet>();
        float lowest = float.MaxValue;

        game.Movement.Stop = false;
        game.RunUntil(() =>
        {
            // HashSet.Add is true only the first time, so lowest takes each number's height when
            // it comes out and ignores the rest of its flight.
            foreach (var number in game.Scene.FindAll<NumberBullet>())
                if (seen.Add(number))
                    lowest = MathF.Min(lowest, number.Root.Position.Y);
            return game.Position.Z > machine.Transform.Position.Z;
        }, withinSeconds: 30);

        // With no number seen, lowest would stay at float.MaxValue and the next check would pass
        // for nothing.
        Assert.NotEmpty(seen);
        Assert.True(lowest >= 0, $"A number came out at a height of {lowest}.");
    }

    [Theory]
    [InlineData(+2, "+5", 5)]
    [InlineData(-5, "-2", -2)]
    public void A_digit_gate_adds_its_number_to_the_machines(int amount, string shown, int gunLevel)
    {
        // A machine of level 2 throws 3, one more than its level. The gates make that 3 + 2 = 5
        // and 3 - 5 = -2, so the gun level may go below zero.
        using var game = WithMachineOfLevel(2, (GateDistance, Gate(Lane.Middle, Digit(amount))));
        var number = FirstNumber(game);
        Assert.Equal("+3", number.LevelText.Text);

        // The number dies when it is caught, and the gun level is read at that moment, before a
        // second number can add to it.
        game.RunUntil(() => !number.IsAlive);

        Assert.Equal((shown, gunLevel), (number.LevelText.Text, game.Evolution.GunLevel));
    }

    [Fact]
    public void A_multiple_shot_gate_fans_each_number_out_into_three_of_the_same()
    {
        using var game = WithMachineOfLevel(1, (GateDistance, Gate(Lane.Middle, Split())));
        var first = FirstNumber(game);
        var heading = first.Root.Euler.Y;

        // One unit beyond the mark in HasPassedGate, so that the copies turned by 10 degrees,
        // which gain less ground along Z, are counted too.
        game.RunUntil(() => first.Root.Position.Z < GateDistance - 3);

        var fan = game.Scene.FindAll<NumberBullet>().FindAll(HasPassedGate);
        Assert.Equal([0, 10, -10], fan.Select(number => MathF.Round(number.Root.Euler.Y - heading)));
        Assert.All(fan, number => Assert.Equal((2, "+2"), (number.Level, number.LevelText.Text)));

        // The gate has rested by the time the next number comes.
        game.RunUntil(() => game.Scene.FindAll<NumberBullet>().Except(fan).Count(HasPassedGate) == 3, withinSeconds: 2);
    }

    [Fact]
    public void A_number_that_misses_is_gone_when_its_time_is_up()
    {
        using var game = WithMachineOfLevel(0);
        var number = FirstNumber(game);
        // Turned sideways, the number misses the character; ending ShootPhase keeps other numbers
        // from raising the gun level, which must stay zero.
        number.Root.Turn(Vector3.UnitY, 90);
        game.Find<CollectorCollectable>().ShootPhase = false;

        // Timer holds the life left in seconds: the number is alive 0.1 before the end and gone
        // 0.1 after it.
        game.RunFor(number.Timer - 0.1f);
        Assert.True(number.IsAlive);
        game.RunFor(0.2f);

        Assert.False(number.Root.IsAlive);
        Assert.Equal(0, game.Evolution.GunLevel);
    }

    [Fact]
    public void Catching_numbers_in_quick_succession_does_not_leave_the_character_swollen()
    {
        using var game = WithMachineOfLevel(0);
        // The short interval makes catches follow closely; the extra second after the phase lets
        // the last one settle before the scale is compared.
        game.Find<CollectorCollectable>().fireRate = 0.15f;

        game.RunTo(CollectorDistance + PhaseLength);
        game.RunFor(1);

        Assert.True(game.Evolution.GunLevel > 20);
        Assert.Equal(Vector3.One, game.Player.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_machine_without_a_position_stays_at_the_collector_and_holds_its_fire(bool lacksWaitPosition)
    {
        using var game = new TestGame(levels: TestGame.Road(
            length: 200, (8, Machine(Lane.Middle, 99)), (16, Machine(Lane.Middle, 99)), (CollectorDistance, Collector())));
        // Changes the collector as the scene loads, ahead of play, so that only the first machine
        // can take up its firing place: either the second wait position is gone or a
        // JumpPosController is.
        game.World.Scenes.Loaded += _ =>
        {
            if (lacksWaitPosition)
                game.Find<Collector>()._waitPoses.RemoveAt(1);
            else
                game.Find<JumpPosController>().DestroyNow();
        };
        game.WaitForNextMenu();
        var machines = game.Scene.FindAll<CollectorCollectable>();

        game.Click(game.StartButton);
        game.RunTo(CollectorDistance + 15);

        Assert.Equal([true, false], machines.Select(machine => machine.ShootPhase));
        Assert.InRange(machines[1].Transform.Position.Z, CollectorDistance - 0.01f, CollectorDistance + 10);
    }

    /// <summary>The character has gathered one machine and is on its way to the collector.</summary>
    private static TestGame WithMachineOfLevel(int level, params (float, SceneObject)[] gates)
    {
        // Level is set on the piece before the game is built from it, so no shooting is needed to
        // reach it. The caller owns the returned game and has to dispose it.
        var machine = Machine(Lane.Middle, capacity: 9);
        machine.Get<CollectorCollectable>().Level = level;
        var game = TestGame.Standing([(10, machine), (CollectorDistance, Collector()), .. gates]);
        game.RunTo(CollectorDistance);
        return game;
    }

    private static bool HasPassedGate(NumberBullet number) => number.Root.Position.Z < GateDistance - 2;

    private static NumberBullet FirstNumber(TestGame game)
    {
        game.RunUntil(() => game.Scene.FindAll<NumberBullet>() is not []);
        return game.Find<NumberBullet>();
    }
}
