/*
 * Starts the game from saves that hold absurd numbers and checks that a level can still be won,
 * paid and ended. Each test writes its Data to a temporary folder before the game opens on it, so
 * the values pass through the same loading as a player's save. After that it plays by clicking and
 * letting time run.
 */
using Content.Templates;
using Core.Services.Events;
using Core.Services.Storage;
using Game.LevelEnd;

namespace Tests.Play;

public class ExtremeSaveTests
{
    /// <summary>The most that a save may hold for an upgrade.</summary>
    private const int HighestSavedLevel = 100_000;

    /// <summary>Long and empty, so that the bullets are at the stages well before the character.</summary>
    private const float OpenRoad = 200;

    private const float SpareSeconds = 10;

    /// <summary>
    /// Covers both ends of the number ranges, where adding a reward or multiplying by an upgrade
    /// could overflow.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 0)]
    [InlineData(0, int.MaxValue)]
    [InlineData(long.MinValue, int.MinValue)]
    public void A_won_level_pays_whatever_numbers_the_save_holds(long money, int upgradeLevel)
    {
        var save = new Data();
        save.currency.GetData(CurrencyType.Money).amount = money;
        save.incremental.GetData(IncrementalType.Income).level = upgradeLevel;
        using var folder = new TemporaryFolder();
        folder.Write(JsonStorage.FILENAME_DATA, RecordJson.Write(save));
        using var game = TestGame.AtMenu(folder, TestGame.Road(length: 20, (10, Riches.MoneyTrail(Lane.Middle, count: 1))));
        // Read from the loaded game and not from the save. No amount can be greater than
        // long.MaxValue, so that case passes only if loading has brought the money down.
        long before = game.Money.amount;

        game.Click(game.StartButton);
        game.WaitFor(game.ContinueButton);
        game.Click(game.ContinueButton);

        Assert.True(game.Saved.currency.GetData(CurrencyType.Money).amount > before);
    }

    [Fact]
    public void Upgrades_far_past_their_maximum_still_end_the_run_in_a_win_and_leave_no_bullet_flying_on()
    {
        var save = new Data();
        save.incremental.GetData(IncrementalType.FireRate).level = HighestSavedLevel;
        save.incremental.GetData(IncrementalType.Range).level = HighestSavedLevel;
        using var folder = new TemporaryFolder();
        folder.Write(JsonStorage.FILENAME_DATA, RecordJson.Write(save));
        using var game = TestGame.AtMenu(folder, TestGame.Road(OpenRoad));
        var rows = game.Evolution.EvolveSO.EvolveDatas;
        // Both calls take a change, not a target, hence the difference between the last row's
        // minimum and the present level.
        game.Evolution.UpdateEvolveLevel((int)rows[^1].LevelRange.min - game.Evolution.EvolveLevel);
        game.Evolution.UpdateGunLevel((int)rows[^1].GunLevelRange.min - game.Evolution.GunLevel);
        var last = game.Scene.FindAll<LevelEndBoxController>().MaxBy(box => box.Stage)!;
        // Seconds that a bullet needs for the road and the finish together. The line below is the
        // same for the character, who has a speed of his own on each part.
        float crossing = (OpenRoad + Finish.Length) / Bullets.Speed;
        float run = OpenRoad / game.Movement.baseSpeed + Finish.Length / game.Movement.levelEndSpeed;

        game.Click(game.StartButton);
        int mostInFlight = 0;
        // The condition also samples the bullet count each time it is asked. It ends at a win, or
        // once the character is past the last box, so a missed win fails the check below instead
        // of running out of time.
        game.RunUntil(() =>
        {
            mostInFlight = Math.Max(mostInFlight, game.BulletsInFlight.Count);
            return game.States[^1] == GameState.Win || game.Position.Z > last.Transform.Position.Z + 1;
        }, withinSeconds: run + SpareSeconds);

        // Makes sure that the test means something: with a shorter range the bullets would vanish
        // by themselves.
        Assert.True(game.Gun.range > crossing, "The bullets could have flown the whole level and on.");
        Assert.Equal(GameState.Win, game.States[^1]);
        Assert.Equal(last.Stage, LevelEndController.HighScore);

        // No more than the gun fires while one bullet crosses the whole level.
        Assert.InRange(mostInFlight, 1, Clips.ShotsPerSecond * game.Gun.fireRate * crossing);
        // Bullets still in the air at the win get one crossing's time to disappear, which is less
        // than their range allows.
        game.RunUntil(() => game.BulletsInFlight is [], withinSeconds: crossing);
    }
}
