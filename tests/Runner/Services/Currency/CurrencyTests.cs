/*
 * Checks the balances, announcements, saving and text format of money. Listen records each
 * announcement as two amounts and the two balances after it, collected before safe, so a whole
 * series of calls is compared as one list. Only the deposit is expected to write the save file.
 */
using System.Globalization;
using Core.Services.Currency;
using Core.Services.Storage;
using static Core.Services.Events.CurrencyType;

namespace Tests.Runner.Services.Currency;

public sealed class CurrencyTests
{
    [Fact]
    public void Every_change_is_announced_with_its_size_and_the_balances_after_it()
    {
        using var game = ServicesWorld.With();
        var heard = Listen(game);
        game.Currency.DoubleIncomeMultiplier = 2;

        game.Currency.AddToSafe(Money, 10);
        // The announcement before this one gives 10 although the doubled income adds 20. Removing
        // 25 then takes the safe to -5: it isn't held at zero.
        game.Currency.RemoveFromSafe(Money, 25);
        // Setting announces the new value, 100, and not the difference of 105 from -5; clearing
        // announces what was taken away.
        game.Currency.SetToSafe(Money, 100);
        game.Currency.ClearSafe(Money);
        game.Currency.AddToCollected(Money, 7);
        game.Currency.RemoveFromCollected(Money, 2);
        game.Currency.SetToCollected(Money, 9);
        game.Currency.ClearAllCollected();

        Assert.Equal(
            [(0, 10, 0, 20), (0, -25, 0, -5), (0, 100, 0, 100), (0, -100, 0, 0), (7, 0, 7, 0), (-2, 0, 5, 0), (9, 0, 9, 0),
                (-9, 0, 0, 0)],
            heard);
        Assert.False(game.Folder.Has(JsonStorage.FILENAME_DATA));
    }

    [Fact]
    public void A_deposit_banks_the_run_saves_and_is_announced_in_three_steps()
    {
        using var game = ServicesWorld.With();
        game.Currency.AddToCollected(Money, 5);
        game.Currency.AddToCollected(Money, 5);
        var heard = Listen(game);

        // The safe gains first, then the collected money is emptied, and a last announcement
        // carries both changes. In the first step the 10 therefore appears in both balances.
        game.Currency.DepositAllCollected();

        Assert.Equal([(0, 10, 10, 10), (-10, 0, 0, 10), (-10, 10, 0, 10)], heard);
        Assert.Equal(10, Assert.Single(game.Saved.currency.currencies).amount);
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 gives 1000K and not 1M. Negative amounts
    /// and the value just above two quintillion are printed in full.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_000_000, "2M")]
    [InlineData(3_000_000_000, "3B")]
    [InlineData(1_500_000_000_000_000, "1.5QA")]
    [InlineData(1_000_000_000_000_000_000, "1QN")]
    [InlineData(2_000_000_000_000_000_001, "2000000000000000001")]
    [InlineData(-5000, "-5000")]
    public void Large_balances_are_shortened(long balance, string text) => Assert.Equal(text, balance.ToCurrencyFormat());

    /// <summary>
    /// The current culture writes a decimal comma, yet a point is expected. The "#.#" format prints
    /// nothing for zero.
    /// </summary>
    [Fact]
    public void The_format_is_the_callers_and_the_decimal_point_is_nobodys_to_change()
    {
        var withComma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        withComma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = withComma;

        Assert.Equal(
            ["12.3", "1.25K", ""], [12.34f.ToCurrencyFormat(), 1250.ToCurrencyFormat("0.00"), 0.ToCurrencyFormat("#.#")]);
    }

    /// <summary>
    /// The returned list keeps growing as events arrive, so call this before the changes to be
    /// observed.
    /// </summary>
    private static List<(long Collected, long Safe, long CollectedNow, long SafeNow)> Listen(ServicesWorld game)
    {
        var heard = new List<(long, long, long, long)>();
        game.Events.OnCurrencyChanged += change =>
            heard.Add((change.AmountCollected, change.AmountSafe, change.CurrentCollected, change.CurrentSafe));
        return heard;
    }
}
