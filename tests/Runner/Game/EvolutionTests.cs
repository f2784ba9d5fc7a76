/*
 * Checks how points move the eras and guns through their rows, and what the bullets, gun models
 * and progress bars show for it. WithRows cuts the game's evolution table down to a few known
 * ranges, so that the expected rows and fill amounts can be worked out by hand. Points passed to
 * UpdateEvolveLevel and UpdateGunLevel add to what is already there, starting from zero. The bars
 * are animated, so time has to run before their final values are read.
 */
using Core.Miscellaneous;
using Game.Panels;

namespace Tests.Runner.Game;

public class EvolutionTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Both ends of a range belong to it. The cases agree with taking the first row whose upper end
    /// reaches the level, or the last row if none does: 35 is not above 60 and gives row 2, 75 is
    /// above everything and also gives row 2, and -4 gives row 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(75, 2)]
    [InlineData(35, 2)] // In a gap.
    [InlineData(-4, 0)] // Losing points must not win the best gun.
    public void A_level_belongs_to_the_first_row_that_holds_it(int level, int row)
    {
        using var game = WithRows(new(0, 10), new(11, 30), new(40, 60));

        game.Evolution.UpdateEvolveLevel(level);
        game.Player.UpdateGunLevel(level);

        Assert.Equal((row, row), (game.Evolution.GetEvolveIndex(), game.Evolution.GetGunIndex()));
    }

    [Fact]
    public void A_bullet_has_the_model_of_the_era_and_the_damage_of_era_and_gun_together()
    {
        using var game = WithRows(new(0, 4), new(5, 9), new(10, 14));

        // Era row 2 and gun row 1 differ on purpose, so a model picked by the gun's row would be
        // noticed. The damage of 4 equals both indices plus one.
        game.Evolution.UpdateEvolveLevel(10);
        game.Player.UpdateGunLevel(5);
        game.Gun.Shoot();

        var bullet = Assert.Single(game.BulletsInFlight);
        Assert.Equal((4, "4"), (bullet.Damage, game.Gun._damageValue.Text));
        Assert.Same(bullet.Bullets[2], Assert.Single(bullet.Bullets, model => model.IsActive));
    }

    [Fact]
    public void The_gun_grows_within_its_row_and_is_swapped_at_the_next()
    {
        using var game = WithRows(new(0, 4), new(5, 9));
        var (guns, bar) = (game.Evolution.Guns, game.Player.GamePanel.GunProgressController);

        game.Player.UpdateGunLevel(3);
        // Three points into the range 0 to 4 are 3/4, hence 75.
        Assert.Equal(75, guns[0].Get<MorphRenderer>().BlendWeight);
        Assert.False(game.Evolution.GunChangeParticle!.IsPlaying);

        // The total is now 6, one point into the range 5 to 9, so the new gun starts at 1/4, hence
        // 25.
        game.Player.UpdateGunLevel(3);
        Assert.Same(guns[1], Assert.Single(guns, gun => gun.IsActive));
        Assert.Equal(25, guns[1].Get<MorphRenderer>().BlendWeight);
        Assert.True(game.Evolution.GunChangeParticle.IsPlaying);
        Assert.Same(game.Evolution.ShootParticles[1], game.Gun.ShootParticle);

        game.RunFor(1);
        Assert.Equal(("Level 2", "Level 3"), (bar.LeftText.Text, bar.RightText.Text));
        Assert.Same(game.Evolution.EvolveSO.EvolveDatas[1].GunYearImage, bar.LeftImage.Sprite);
        Assert.Equal(0.25f, bar.FillImage.FillAmount, Tolerance);
    }

    [Fact]
    public void The_era_bar_runs_full_before_it_starts_on_the_next_era()
    {
        using var game = WithRows(new(0, 10), new(11, 31));
        var bar = game.Player.GamePanel.ProgressController;
        game.Evolution.UpdateEvolveLevel(4);
        game.RunFor(1);
        Assert.Equal((0.4f, "Level 1"), (bar.FillImage.FillAmount, bar.LeftText.Text));

        game.Evolution.UpdateEvolveLevel(12);
        game.RunFor(0.45f);
        // A bar heading straight for its new value of 0.25 would be below 0.4 by now.
        Assert.InRange(bar.FillImage.FillAmount, 0.9f, 1);

        game.RunFor(1);
        // The total is 16, and (16 - 11) / (31 - 11) = 0.25.
        Assert.Equal((0.25f, "Level 2"), (bar.FillImage.FillAmount, bar.LeftText.Text));
        Assert.Same(game.Evolution.EvolveSO.EvolveDatas[1].YearImage, bar.LeftImage.Sprite);
        Assert.Equal(0.25f * ProgressController.Length, bar._particleParent.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void Hits_that_land_while_the_era_bar_wraps_round_still_show_on_it()
    {
        using var game = WithRows(new(0, 10), new(11, 31));

        game.Evolution.UpdateEvolveLevel(11);
        game.RunFor(0.2f);
        // This lands during the wrap begun by the first 11 points. The total of 26 gives (26 - 11)
        // / 20 = 0.75, whereas a bar that missed it would end at 0.
        game.Evolution.UpdateEvolveLevel(15);
        game.RunFor(2);

        Assert.Equal(0.75f, game.Player.GamePanel.ProgressController.FillImage.FillAmount, Tolerance);
    }

    /// <summary>The game with a shorter table, whose ranges serve for eras and guns alike.</summary>
    private static TestGame WithRows(params MinMax[] ranges)
    {
        var game = TestGame.Standing();
        var rows = game.Evolution.EvolveSO.EvolveDatas;
        // Throws if more ranges are given than the table has rows.
        rows.RemoveRange(ranges.Length, rows.Count - ranges.Length);
        foreach (var (row, range) in rows.Zip(ranges))
            row.LevelRange = row.GunLevelRange = range;
        return game;
    }
}
