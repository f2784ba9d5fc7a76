/*
 * Shoots at or runs into a smasher block and checks its count, its sinking and the era level it
 * gives. Each test stands the character before one block, and _spawnCount decides how much a point
 * of damage is worth.
 */
using Content.Templates;
using Game.Smashers;
using static Content.Templates.Smashers;

namespace Tests.Runner.Game;

public class SmasherTests
{
    private const float Distance = 12;

    [Fact]
    public void Every_point_of_damage_raises_the_era_and_sends_pieces_to_the_bar_where_they_end()
    {
        using var game = TestGame.Standing((Distance, Smasher(Lane.Middle, capacity: 10)));
        var (smasher, panel) = (game.Find<EvolveSmasher>(), game.Player.GamePanel);
        smasher._spawnCount = 2;
        game.ArmWithDamage(3);
        int level = game.Evolution.EvolveLevel;

        game.Shoot();
        // Three points leave 10 - 3 = 7 on the block, and with a _spawnCount of 2 they give 3 x 2
        // = 6 levels and as many pieces.
        Assert.Equal(("7", level + 6), (smasher.CountText.Text, game.Evolution.EvolveLevel));

        game.RunFor(0.6f);
        // The push follows the share of the capacity used: 3/10 of the full 1.4 is 0.42.
        Assert.Equal(0.42f, smasher._pushObject.LocalPosition.Y, tolerance: 1e-4f);
        var pieces = panel.ParticleIndicator.Children.ToArray();
        Assert.Equal(6, pieces.Length);

        game.RunFor(1);
        Assert.DoesNotContain(pieces, piece => piece.IsAlive);
        var seenAt = Camera.Main!.WorldToScreen(panel.ParticleIndicator.Position);
        Assert.Equal(0, Vector2.Distance(panel.ProgressBarTarget.Position.AsVector2(), seenAt.AsVector2()), tolerance: 5f);
    }

    [Fact]
    public void The_last_bullet_counts_in_full_and_the_empty_block_takes_no_more_and_sinks()
    {
        using var game = TestGame.Standing((Distance, Smasher(Lane.Middle, capacity: 1)));
        var smasher = game.Find<EvolveSmasher>();
        game.ArmWithDamage(5);
        int level = game.Evolution.EvolveLevel;

        game.Shoot(times: 2);
        game.RunFor(2);

        // The 5 points count in full although the capacity is 1, while the text stops at 0; a
        // second hit that counted would give 10.
        Assert.Equal(("0", level + 5), (smasher.CountText.Text, game.Evolution.EvolveLevel));
        Assert.Equal(1.4f, smasher._pushObject.LocalPosition.Y);
        Assert.Equal(-20, smasher.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Running_into_it_sinks_it_and_costs_nothing()
    {
        using var game = TestGame.Standing((Distance, Smasher(Lane.Middle, capacity: 10)));

        game.RunTo(Distance);
        Assert.Equal(game.Movement.baseSpeed, game.Movement.ForwardSpeed);
        game.RunFor(1);

        Assert.Equal(-20, game.Find<EvolveSmasher>().Transform.LocalPosition.Y);
        Assert.Equal(0, game.Evolution.EvolveLevel);
    }
}
