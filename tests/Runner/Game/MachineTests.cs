/*
 * Plays short runs towards a machine, a target that shots fill and level up, and checks what
 * becomes of it: levelled by damage, run into, or lost to a trap. Before builds the road, and the
 * test then shoots or lets the character run on. A check placed right after Shoot sees a full bar
 * whose level-up is still pending. A gathered machine must end at a wait position of the
 * collector, whereas a lost one ends at a height of -10.
 */
using Content.Templates;
using Game.Collectors;
using static Content.Templates.Machines;

namespace Tests.Runner.Game;

public class MachineTests
{
    private const float Distance = 12;
    private const float CollectorDistance = 60;
    private const float ArrivalSeconds = 3;

    [Fact]
    public void A_full_bar_raises_the_level_half_a_second_later_and_the_excess_is_lost()
    {
        // Two shots of 3 meet a capacity of 4: the first fills 3/4 of the bar, the second stops it
        // at 4, and the 2 points over are dropped from the bar, though Amount counts all 6.
        using var game = Before(Machine(Lane.Middle, capacity: 4));
        var machine = game.Find<CollectorCollectable>();
        game.ArmWithDamage(3);

        game.Shoot();
        game.RunFor(1);
        Assert.Equal(0.75f, machine._barFillImage.FillAmount);

        game.Shoot();
        Assert.Equal((0, 4, 6), (machine.Level, machine.BarAmount, machine.Amount));

        // The level rises only after this half second; the bar then starts from zero and the
        // machine wears the material whose index is the new level.
        game.RunFor(0.5f);
        Assert.Equal((1, 0, 0), (machine.Level, machine.BarAmount, machine._barFillImage.FillAmount));
        Assert.Equal(("2", "3", "2"), (machine._leftText.Text, machine._rightText.Text, machine._levelText.Text));
        Assert.Same(machine._materials[1], machine._renderer.SharedMaterials[0]);
    }

    [Fact]
    public void Every_point_of_damage_keeps_bouncing_in_the_globe_as_a_bullet_of_its_era()
    {
        using var game = Before(Machine(Lane.Middle, capacity: 50));
        var globe = game.Find<EvolveMachineBulletSystem>();
        game.ArmWithDamage(3);

        game.Shoot(times: 2);
        game.RunFor(10);

        Assert.Equal(6, globe.Transform.ChildCount);
        Assert.All(globe.Transform.Children, copy =>
        {
            Assert.InRange(copy.LocalPosition.Length(), 0, globe.SphereRadius + globe.BackDistance);
            Assert.Equal(2, Assert.Single(copy.Children, model => model.SceneObject.IsActive).SiblingIndex);
        });
    }

    [Fact]
    public void A_machine_shot_to_its_last_level_goes_to_wait_at_the_collector()
    {
        using var game = Before(Machine(Lane.Middle, capacity: 1));
        var machine = game.Find<CollectorCollectable>();

        int lastLevel = machine._materials.Count - 1;
        for (int shots = 0; machine.Level < lastLevel; shots++)
        {
            // With a capacity of one, every shot is a level.
            Assert.True(shots < lastLevel, $"After {shots} shots the machine is at level {machine.Level} of {lastLevel}.");
            // Completed must stay false up to the last shot; the half second after each shot lets
            // its level-up happen before the loop tests Level again.
            Assert.False(machine.Completed);
            game.Shoot();
            game.RunFor(0.5f);
        }

        game.RunFor(ArrivalSeconds);
        AssertWaitsAt(game, machine, position: 0);
        Assert.False(machine.LevelParent.SceneObject.IsActive);
    }

    [Fact]
    public void A_swaying_machine_that_is_run_into_hops_off_without_a_jolt()
    {
        using var game = Before(Machine(Lane.Middle, capacity: 5));
        var machine = game.Find<CollectorCollectable>();
        machine.AddAnim(machine.Transform.LocalPosition.X + 0.5f);

        game.Movement.Stop = false;
        game.RunUntil(() => machine.Completed);
        // One tick into the hop the machine must still be at its old distance; a jump in the first
        // frame would show here.
        game.Tick();
        Assert.Equal(Distance, machine.Transform.Position.Z, tolerance: 0.01f);

        game.RunFor(ArrivalSeconds);
        AssertWaitsAt(game, machine, position: 0);
    }

    [Fact]
    public void A_machine_run_into_just_before_its_last_level_up_takes_one_position()
    {
        // The second machine exposes a double completion: had the first taken two positions, the
        // second could not be waiting at position 1.
        using var game = Before(Machine(Lane.Middle, capacity: 1), (Distance + 10, Machine(Lane.Middle, capacity: 9)));
        var machines = game.Scene.FindAll<CollectorCollectable>();

        FillLastBarAndRunOn(game, machines[0], from: Distance - 3.5f);
        game.RunTo(Distance + 10);
        game.RunFor(ArrivalSeconds);

        AssertWaitsAt(game, machines[0], position: 0);
        AssertWaitsAt(game, machines[1], position: 1);
    }

    [Fact]
    public void A_machine_lost_just_before_its_last_level_up_stays_lost()
    {
        using var game = Before(TrappedMachine(Lane.Middle, capacity: 1));
        var machine = game.Find<CollectorCollectable>();
        float trap = game.Find<CollectorCollectablePlayerHolder>().Transform.Position.Z;

        FillLastBarAndRunOn(game, machine, from: trap - 3);
        game.RunFor(ArrivalSeconds);

        Assert.Equal(-10, machine.Transform.Position.Y, tolerance: 0.01f);
        // An unchanged Z shows that the late level-up did not send the machine on to the
        // collector.
        Assert.Equal(Distance, machine.Transform.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void A_swaying_machine_that_is_lost_stays_down()
    {
        using var game = Before(TrappedMachine(Lane.Middle, capacity: 5));
        var machine = game.Find<CollectorCollectable>();
        machine.AddAnim(machine.Transform.LocalPosition.X + 0.5f);

        game.RunTo(Distance);
        game.RunFor(ArrivalSeconds);

        Assert.Equal(-10, machine.Transform.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_machine_that_is_gathered_can_no_longer_be_lost()
    {
        var piece = Machine(Lane.Middle, capacity: 5);

        // The machine faces the character, so this zone is just behind it, where the character is while it hops.
        piece.AddChild("Trap").At(0, 0, -1).AddTripwire(new CollectorCollectablePlayerHolder());
        using var game = Before(piece);
        var (machine, trap) = (game.Find<CollectorCollectable>(), game.Find<CollectorCollectablePlayerHolder>());

        game.Movement.Stop = false;
        // The trap being disabled is taken as the sign that the machine is gathered; half a second
        // later it has to be above the road, not on its way down to -10.
        game.RunUntil(() => !trap.Enabled);
        game.RunFor(0.5f);

        Assert.True(machine.Transform.Position.Y > 0);
        game.RunFor(ArrivalSeconds);
        AssertWaitsAt(game, machine, position: 0);
    }

    /// <summary>
    /// The collector comes last, so extra machines belong between Distance and CollectorDistance.
    /// The character stands still at first: a test that needs contact clears Movement.Stop or calls
    /// RunTo.
    /// </summary>
    private static TestGame Before(SceneObject machine, params (float, SceneObject)[] more) =>
        TestGame.Standing([(Distance, machine), .. more, (CollectorDistance, Collector())]);

    /// <summary>Has the machine completed by the character while its last level-up is pending, then lets that come.</summary>
    private static void FillLastBarAndRunOn(TestGame game, CollectorCollectable machine, float from)
    {
        int lastLevel = machine._materials.Count - 1;
        machine.Level = lastLevel - 1;
        game.RunTo(from);

        game.Shoot();
        game.RunUntil(() => machine.Completed);
        // The old level beside a full bar proves that contact, not the level-up, completed the
        // machine. One shot has to fill the bar, hence the capacity of one in the callers.
        Assert.Equal((lastLevel - 1, 1), (machine.Level, machine.BarAmount));

        game.RunUntil(() => machine.Level == lastLevel);
    }

    /// <summary>
    /// Takes the place by its index in _waitPoses, so it also proves the order in which machines
    /// took positions.
    /// </summary>
    private static void AssertWaitsAt(TestGame game, CollectorCollectable machine, int position)
    {
        var place = game.Find<Collector>()._waitPoses[position];
        Assert.Equal(0, Vector3.Distance(place.Position, machine.Transform.Position), tolerance: 0.01f);
        Assert.True(place.Child(0).SceneObject.IsActive, "The thrower should have come out.");
    }
}
