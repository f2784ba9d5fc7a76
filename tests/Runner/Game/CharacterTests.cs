/*
 * Checks running, steering, state changes and income by playing short scripted runs. Each test
 * builds its own TestGame, lays zones at chosen distances along the road, lets simulated time pass
 * with Tick, RunFor or RunTo, and then reads positions, states and labels. The helpers
 * DistanceInOneSecond and Reach measure by playing on, so they move the character and later steps
 * start from where they leave it.
 */
using Content.Templates;
using Core.Interaction.Interactables;
using Core.Miscellaneous;
using Core.Services.Events;
using Core.Services.Flow;
using Game.Character;
using Game.States;

namespace Tests.Runner.Game;

public class CharacterTests
{
    private const float Tolerance = 1e-3f;

    [Fact]
    public void It_runs_at_its_base_speed_and_faster_beyond_the_finish_line()
    {
        using var game = TestGame.AtMenu(TestGame.Road(length: 20));
        game.Click(game.StartButton);
        Assert.Equal(game.Movement.baseSpeed, DistanceInOneSecond(game), Tolerance);
        Assert.True(game.Player.GamePanel.LevelText.IsActive);

        game.RunTo(20);

        Assert.Equal(game.Movement.levelEndSpeed, DistanceInOneSecond(game), Tolerance);
        Assert.False(game.Player.GamePanel.LevelText.IsActive);
    }

    [Fact]
    public void A_drag_is_spent_over_a_few_steps_and_banks_the_character_until_it_rights_itself()
    {
        using var game = TestGame.Running();
        game.Press(new Vector2(500, 900));

        // Sixty pixels aim at one unit, and each step covers nine tenths of what is left: 0.9
        // first, then 0.9 + 0.09 = 0.99, then practically 1.
        game.MovePointer(new Vector2(560, 900));
        Assert.Equal(0.9f, game.Position.X, Tolerance);
        Assert.True(game.Player.Transform.Up.X > 0.1f, "It should lean into the drag.");

        game.Tick();
        Assert.Equal(0.99f, game.Position.X, Tolerance);

        game.RunFor(1);
        Assert.Equal(1, game.Position.X, Tolerance);
        Assert.Equal(0, game.Player.Transform.Up.X, Tolerance);
    }

    [Fact]
    public void Steering_stops_at_the_band_which_a_clamp_changes_and_its_exit_restores()
    {
        using var game = TestGame.Running(
            (10, Zone(new RoadClamper { Clamp = new MinMax(-1, 3) })),
            (20, Zone(new RoadClamperExit())));
        Assert.Equal((-Lane.Band, Lane.Band), Reach(game));

        game.RunTo(10);
        Assert.Equal((-1, 3), Reach(game));

        game.RunTo(20);
        Assert.Equal((-Lane.Band, Lane.Band), Reach(game));
    }

    [Theory]
    [InlineData(GameState.Win, 10)]
    [InlineData(GameState.Fail, 10)]
    [InlineData(GameState.Fail, 2)] // So soon after the start that the run's delayed firing is still to come.
    public void When_the_run_ends_the_character_stands_and_the_gun_falls_silent(GameState ending, float distance)
    {
        // Ten units wide, so the character touches it without being steered.
        var trigger = new SceneObject("Ending").With(new BoxCollider { Size = new Vector3(10, 10, 1) });
        using var game = TestGame.Running((distance, trigger.With(new GameStateTrigger { _stateToTrigger = ending })));

        game.RunUntil(() => game.States.Contains(ending));
        Assert.Equal(ending == GameState.Win, game.Player.Confetti.IsPlaying);

        Assert.Equal(0, DistanceInOneSecond(game));
        // With the second spent in DistanceInOneSecond, two seconds have now passed since the
        // ending: shots already in the air have expired, and a delayed start of firing would have
        // shown itself.
        game.RunFor(1);
        Assert.Empty(game.BulletsInFlight);
    }

    [Theory]
    [InlineData(StateType.Idle, typeof(IdleState))]
    [InlineData(StateType.Run, typeof(RunState))]
    [InlineData(StateType.Fail, typeof(FailState))]
    [InlineData(StateType.Win, typeof(WinState))]
    [InlineData(StateType.LevelEnd, typeof(LevelEndState))]
    [InlineData((StateType)9, null)]
    public void A_state_zone_forces_its_state_and_leaves_the_game_state_alone(StateType type, Type? expected)
    {
        using var game = TestGame.Running((5, Zone(new StateUpdater { _stateType = type })));
        Type? entered = null;
        // Subscribed after the run has begun, so the start's own state change is not recorded. For
        // the undefined value 9 the event must not fire at all, which leaves null.
        game.Player.OnStateChanged += state => entered = state!.GetType();

        game.RunFor(1);

        Assert.Equal(expected, entered);
        Assert.Equal(GameState.Play, game.States[^1]);
    }

    [Fact]
    public void Money_added_through_the_character_gets_the_income_bonus_rounded_down()
    {
        using var game = TestGame.Running();
        game.Storage.Data.incremental.GetData(IncrementalType.Income).level = 2;

        game.Player.AddMoney(7);

        // Income level 2 turns 7 into 9, so the bonus before rounding is at least 2 but less than
        // 3.
        Assert.Equal(9, game.Money.amount);
    }

    private static SceneObject Zone(Interactable zone) => new SceneObject("Zone").AddTripwire(zone).SceneObject;

    private static float DistanceInOneSecond(TestGame game)
    {
        float from = game.Position.Z;
        game.RunFor(1);
        return game.Position.Z - from;
    }

    private static (float Left, float Right) Reach(TestGame game)
    {
        // At 60 pixels to a unit, 500 pixels are over 8 units, more than the 4 between -1 and 3,
        // so each drag ends at a limit.
        game.Drag(-500);
        float left = game.Position.X;
        game.Drag(500);
        return (left, game.Position.X);
    }
}
