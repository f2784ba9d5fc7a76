/*
 * Checks the gun's rate of fire, the flight and pooling of its bullets, and how upgrades and gate
 * points change fire rate and range. Tests either fire by hand from a standing game or let a
 * running game fire by itself and count the shots with ShotsIn. Labels reads both on-screen
 * values, which show ten times the gun's own numbers: a fire rate of 1.2 reads as 12.0.
 */
using Content.Templates;
using Core.Presentation.Upgrades;
using Core.Services.Events;
using Core.Services.Sound;
using Game.Firing;
using static Content.Templates.Gates;

namespace Tests.Runner.Game;

public class GunTests
{
    [Fact]
    public void Twice_the_fire_rate_is_twice_the_shots()
    {
        using var game = TestGame.Running();
        int before = ShotsIn(game, seconds: 4);

        // Every 150 points add 1 to the fire rate, so this many points add the present rate once
        // more, less what the cast cuts off.
        game.Gun.UpdateFireRate((int)(game.Gun.fireRate * 150));

        Assert.True(before > 4);
        // The two shots of leeway allow for where in the firing rhythm each count begins and ends.
        Assert.InRange(ShotsIn(game, seconds: 4), 2 * before - 2, 2 * before + 2);
    }

    [Fact]
    public void A_bullet_flies_straight_down_the_road_for_as_many_seconds_as_the_range()
    {
        using var game = TestGame.Standing();
        game.Player.Hand.LocalEuler = new Vector3(0, 40, 0);
        // Read after the hand is turned, because the turn can move the muzzle.
        var muzzle = game.Gun.spawnTarget.Position;

        game.Gun.Shoot();
        var bullet = Assert.Single(game.BulletsInFlight);
        game.RunUntil(() => !bullet.IsRunning);

        var way = bullet.Transform.Position - muzzle;
        float reach = bullet.ForwardSpeed * game.Gun.range;
        // A bullet ends on a whole tick, so it may fly up to one tick further than speed times
        // range.
        Assert.InRange(way.Z, reach - 0.01f, reach + 0.01f + bullet.ForwardSpeed * TestWorld.TickSeconds);
        Assert.Equal(0, way.X, tolerance: 1e-3f);
        Assert.Contains(AudioClipType.RopeThrow, game.Sounds);
    }

    [Fact]
    public void Bullets_come_back_to_a_pool_that_grows_when_it_runs_dry_and_hits_leave_nothing_behind()
    {
        using var game = TestGame.Standing((12, Gate(Lane.Middle, FireRate(0))));
        game.Shoot();
        // Lets the first shot and its traces clear away, so the count below holds only what stays
        // for good.
        game.RunFor(2);
        int roots = game.Scene.Roots.Count;

        // No time passes between these shots, so no bullet can come back for reuse and the pool
        // must supply all 60 at once.
        for (int i = 0; i < 60; i++)
            game.Gun.Shoot();
        game.RunUntil(() => game.BulletsInFlight is []);
        // Each hit leaves one object in the scene for a short while, and these must be gone two
        // seconds later.
        Assert.Equal(roots + 60, game.Scene.Roots.Count);
        game.RunFor(2);

        // Sixty and not 61, because the bullet of the first shot was used again.
        Assert.Equal(60, game.Resolve<BulletPool>().IdleCount);
        Assert.Equal(roots, game.Scene.Roots.Count);
    }

    [Fact]
    public void Bought_upgrades_show_on_the_labels_at_once_and_reach_the_gun_at_the_start()
    {
        using var game = TestGame.AtMenu(TestGame.Road(length: 50));
        (game.Gun.fireRate, game.Gun.range) = (1, 0.8f);
        game.Currency.AddToSafe(CurrencyType.Money, 10_000);

        foreach (var card in game.Scene.FindAll<IncrementalButton>())
            game.Click(card.button);
        Assert.Equal(("10.2", "8.4"), Labels(game));
        // Until the start, only the labels include the upgrades. Afterwards they must read the
        // same, or the bonus would have been counted twice.
        Assert.Equal((1, 0.8f), (game.Gun.fireRate, game.Gun.range));

        game.Click(game.StartButton);
        Assert.Equal(("10.2", "8.4"), Labels(game));
        Assert.Equal(1.02f, game.Gun._animator.Speed, tolerance: 1e-5f);
        Assert.Equal(0.84f, game.BulletsInFlight[0].Timer, tolerance: 1e-5f);
    }

    /// <summary>
    /// Minus 120 points would bring the fire rate to 0.2 and the range to 0, so the lower limits of
    /// 0.5 and 0.4 apply. Plus 5000 runs into the upper limits of 10 and 3.
    /// </summary>
    [Theory]
    [InlineData(+30, "12.0", "12.5")]
    [InlineData(-120, "5.0", "4.0")]
    [InlineData(+5000, "100.0", "30.0")]
    public void Gate_points_change_fire_rate_and_range_within_their_limits(int points, string fireRate, string range)
    {
        using var game = TestGame.Running();
        (game.Gun.fireRate, game.Gun.FirerateMinValue, game.Gun.range) = (1, 0.5f, 1);

        game.Gun.UpdateFireRate(points);
        game.Gun.UpdateRange(points);

        Assert.Equal((fireRate, range), Labels(game));
    }

    private static (string FireRate, string Range) Labels(TestGame game) =>
        (game.Gun._fireRateValue.Text, game.Gun._rangeValue.Text);

    /// <summary>A bullet is at the muzzle only at the end of the tick that fired it.</summary>
    private static int ShotsIn(TestGame game, float seconds)
    {
        int shots = 0;
        for (float waited = 0; waited < seconds; waited += TestWorld.TickSeconds)
        {
            game.Tick();
            // By the next tick a bullet is more than 0.01 ahead of the muzzle, so it is counted
            // once.
            shots += game.BulletsInFlight.Count(bullet => bullet.Transform.Position.Z - game.Gun.spawnTarget.Position.Z < 0.01f);
        }

        return shots;
    }
}
