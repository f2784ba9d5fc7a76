/*
 * Checks the things on the road that hinder the character: saws, enemies, money cages, speed zones
 * and the side lock. Tests with shots start from a standing character, so that every bullet is
 * fired on purpose, and then let it walk into or past the hazard. Crashes are recognised by a
 * negative ForwardSpeed, and payments by the money collected. After a crash the character picks up
 * its base speed by itself, which lets RunTo carry it on past the hazard.
 */
using Content.Templates;
using Core.Services.Sound;
using Game.Gates;
using Game.Hazards;
using static Content.Templates.Gates;
using static Content.Templates.Hazards;
using static Content.Templates.Riches;
using static Content.Templates.Zones;

namespace Tests.Runner.Game;

public class HazardTests
{
    private const float Distance = 12;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_obstacle_or_a_live_enemy_throws_the_character_back_once_and_sinks(bool isEnemy)
    {
        using var game = TestGame.Standing((Distance, isEnemy ? Enemy(Lane.Middle, health: 5) : Saw(Lane.Middle)));
        // RunUntil only lets time pass, so the standing character has to be set walking first.
        game.Movement.Stop = false;

        game.RunUntil(() => game.Movement.ForwardSpeed < 0);
        float crashedAt = game.Position.Z;
        game.RunFor(0.3f);
        Assert.True(game.Position.Z < crashedAt - 1);

        // The way leads over the same spot again. The single sound and vibration below show that
        // the hazard did not strike a second time.
        game.RunTo(Distance + 5);
        Assert.Equal(game.Movement.baseSpeed, game.Movement.ForwardSpeed);
        Assert.Single(game.Sounds, AudioClipType.ObstacleHit);
        Assert.Equal([HapticKind.MediumImpact], game.Vibrations);
        Assert.Equal(-20, game.Find<ObstacleController>().Transform.Position.Y);
        // An enemy that was run into and not shot down must not pay.
        Assert.Equal(0, game.Money.collectedAmount);
    }

    [Fact]
    public void Bullets_fly_through_an_obstacle()
    {
        using var game = TestGame.Standing((Distance, Saw(Lane.Middle)), (Distance + 4, Gate(Lane.Middle, Range(0))));

        game.Shoot();

        // The gate stands four units behind the saw, so its one point shows that the bullet got
        // through.
        Assert.Equal(1, game.Find<GateController>().Amount);
    }

    [Fact]
    public void An_enemy_that_is_shot_down_alone_turns_grey_and_leaves_its_money_in_the_way()
    {
        using var game = TestGame.Standing((Distance, Enemy(Lane.Middle, health: 5)), (Distance, Enemy(Lane.Band, health: 5)));
        var enemies = game.Scene.FindAll<ObstacleController>();
        // Taken from the enemy that is not shot at. It must keep this colour, so greying one enemy
        // may not change a material that both use.
        var colour = enemies[1]._renderer.SharedMaterials[0].Color;
        game.ArmWithDamage(3);

        game.Shoot();
        // A health of 5 less a damage of 3 leaves 2, and the money stays hidden until the second
        // shot brings the enemy down.
        Assert.Equal("2", enemies[0]._healthText.Text);
        Assert.False(enemies[0]._money.IsActive);

        game.Shoot();
        game.RunTo(Distance + 2);
        Assert.Equal([new Color(0.5f, 0.5f, 0.5f), colour], enemies.Select(enemy => enemy._renderer.SharedMaterials[0].Color));
        Assert.False(enemies[0]._healthText.IsRunning);
        // The character has walked through the fallen enemy without a crash and picked up the
        // money on its way.
        Assert.DoesNotContain(AudioClipType.ObstacleHit, game.Sounds);
        Assert.True(game.Money.collectedAmount > 0);
    }

    [Fact]
    public void A_cage_bends_with_each_bullet_whatever_its_damage_and_then_frees_its_money()
    {
        using var game = TestGame.Standing((Distance, Cage(Lane.Middle, hits: 3, worth: 40)));
        var cage = game.Find<MoneyCage>();
        var bars = cage.SceneObject.FindBelow<MorphRenderer>()!;
        game.ArmWithDamage(5);

        // The bend after the first, second and third hit. A damage of 5 would open a cage of three
        // hits at once if it counted.
        foreach (float bend in new[] { 20, 80, 100 })
        {
            Assert.True(cage.healthText.IsRunning);
            game.Shoot();
            // The bars take time to bend, so their weight is read only after half a second.
            game.RunFor(0.5f);
            Assert.Equal(bend, bars.BlendWeight);
        }

        game.RunTo(Distance + 2);
        Assert.Equal(40, game.Money.collectedAmount);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 40)]
    public void A_closed_cage_throws_the_character_back_and_gives_it_one_more_chance(bool shootsItOpen, int money)
    {
        using var game = TestGame.Standing((Distance, Cage(Lane.Middle, hits: 1, worth: 40)));
        game.Movement.Stop = false;

        // A cage throws the character back at more than three times its base speed, so waiting for
        // this tells the throw from a mere slowdown.
        game.RunUntil(() => game.Movement.ForwardSpeed < -3 * game.Movement.baseSpeed);
        game.RunFor(0.5f);
        Assert.Equal(game.Movement.baseSpeed, game.Movement.ForwardSpeed);

        if (shootsItOpen)
            game.Shoot();
        game.RunTo(Distance + 5);

        Assert.Equal(money, game.Money.collectedAmount);
        // A cage left closed vanishes at the second meeting and lets the character by without
        // paying. One that was shot open keeps its size.
        Assert.Equal(shootsItOpen ? Vector3.One : Vector3.Zero, game.Find<MoneyCage>().Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 2)]
    public void A_zone_changes_the_speed_only_while_the_character_is_in_it(bool isFast, float factor)
    {
        using var game =
            TestGame.Running((Distance, isFast ? FastZone(Lane.Middle, length: 8) : SlowZone(Lane.Middle, length: 8)));

        // Four units on, the character is still inside the zone, and at twelve it has left it.
        game.RunTo(Distance + 4);
        Assert.Equal(game.Movement.baseSpeed * factor, game.Movement.ForwardSpeed);

        game.RunTo(Distance + 12);
        Assert.Equal(game.Movement.baseSpeed, game.Movement.ForwardSpeed);
    }

    [Fact]
    public void The_side_lock_centres_the_character_and_takes_the_steering_away()
    {
        using var game = TestGame.Running((Distance, SideLock(length: 20)));
        game.Drag(180);
        // The character must be well off the middle before the lock, or ending at 0 would prove
        // nothing.
        Assert.True(game.Position.X > 2);

        game.RunTo(Distance + 5);
        // A drag that still worked would pull the character about three units to the left of the
        // middle.
        game.Drag(-180);

        Assert.Equal(0, game.Position.X);
    }
}
