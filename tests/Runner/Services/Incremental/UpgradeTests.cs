/*
 * Checks the buying of upgrade levels with money, with an advert or by a direct call, and what the
 * other services then show: balance, saved level, events, reports and sounds. Worlds made by
 * ServicesWorld.With are already running, while those built with new take changes to the tuning
 * table first and then need Start.
 */
using Core.Services.Events;
using Core.Services.Incremental;
using Core.Services.Sound;
using Core.Services.Storage;
using Tests.Runner.Services.Messages;
using static Core.Services.Events.IncrementalType;

namespace Tests.Runner.Services.Incremental;

public sealed class UpgradeTests
{
    [Fact]
    public void A_purchase_is_paid_saved_announced_and_reported()
    {
        using var game = ServicesWorld.With();
        game.Currency.SetToSafe(CurrencyType.Money, 1000);
        // A list of objects takes both kinds of event, so their order is checked too: the new
        // balance is heard before the new level. Listening begins after the 1000 is set, which
        // keeps that change out of the list.
        var heard = new List<object>();
        game.Events.OnCurrencyChanged += change => heard.Add(change.CurrentSafe);
        game.Events.OnUpgradedIncremental += upgrade => heard.Add(upgrade);

        game.Upgrades.UpgradeWithCurrency(CurrencyType.Money, FireRate);

        Assert.Equal([850L, new UpgradedIncrementalParameters(FireRate, 1, 1, false)], heard);
        Assert.Equal((850, 1), (game.Saved.currency.currencies[0].amount, game.Saved.incremental.GetData(FireRate).level));
        Assert.Equal([AudioClipType.ButtonSuccess], game.Sounds);
        // The price is the cost of level 1, and both totals are the balance after payment: 1000 -
        // 150 = 850. The blank last line of the literal stands for the newline that ends the last
        // record.
        Assert.Equal(
            """
            {"kind":"custom","level":1,"type":"incremental_buy","parameters":{"values":{"type":"FireRate","upgraded_to":1,"currency_type":"money","price":150,"total_currency":850}}}
            {"kind":"transaction","level":1,"type":"incremental_FireRate","amount":150,"final_amount":850,"source":"button_incremental"}

            """,
            game.Folder.Read("analytics.jsonl"));
    }

    [Fact]
    public void A_watched_advert_buys_a_level_without_money()
    {
        using var game = ServicesWorld.With();
        var heard = new List<UpgradedIncrementalParameters>();
        game.Events.OnUpgradedIncremental += heard.Add;

        game.Upgrades.UpgradeWithRewardedAds(CurrencyType.Money, Income);

        Assert.Equal([new(Income, 1, 1, true)], heard);
        Assert.Equal((0, 1), (game.Money.amount, game.Saved.incremental.GetData(Income).level));
        Assert.Equal("incremental_rewarded", Assert.Single(game.Reports).Type);
        Assert.Empty(game.Sounds);
    }

    [Theory]
    [InlineData(false, "Ad is not ready...")]
    [InlineData(true, "")]
    public void An_advert_that_is_missing_or_abandoned_buys_nothing(bool isReady, string toast)
    {
        using var game = ServicesWorld.With(ToastTests.AddToast);
        // The container builds a second system around the given adverts, so the level is read from
        // this one and not from game.Upgrades.
        var upgrades = game.Scene.Container.Make<IncrementalSystem>(new AbandonedAdverts(isReady));

        upgrades.UpgradeWithRewardedAds(CurrencyType.Money, Income);

        Assert.Equal((0, toast), (upgrades.GetCurrentLevel(Income), game.Find<TextLabel>().Text));
        // The advert is reported under the same type as a watched one, although the level stays at
        // 0.
        Assert.Equal("incremental_rewarded", Assert.Single(game.Reports).Type);
    }

    [Fact]
    public void Levels_can_be_set_past_the_table_where_they_cost_as_much_as_its_highest_row()
    {
        using var game = new ServicesWorld();
        // The rows are out of order and level 2 has none, which tells a lookup by level from one
        // by position.
        game.Tuning.incrementalKeys.data = [new() { type = Income, max = 3, increment = 4, costs = [new(3, 70), new(1, 90)] }];
        game.Start();

        game.Upgrades.UpgradeIncremental(Income, level: 5);

        // Level 5 times an increment of 4 gives 20, so neither the level nor the value stops at
        // max 3.
        Assert.Equal(20, game.Upgrades.GetIncrementValue(Income));
        // Level 1 has its own row, 90. Levels 2 and 6 have none and take the cost of the row with
        // the highest level, 70, even though 2 lies below it.
        Assert.Equal([90, 70, 70], new[] { 1, 2, 6 }.Select(level => game.Upgrades.GetCost(Income, level)));
    }

    [Fact]
    public void A_kind_without_a_definition_is_an_error_and_changes_nothing()
    {
        using var folder = new TemporaryFolder().WithDebugPanel();
        using var game = new ServicesWorld(folder);
        game.Tuning.incrementalKeys.data.RemoveAll(definition => definition.type == Speed);
        game.Start();

        game.Upgrades.UpgradeWithCurrency(CurrencyType.Money, Speed);
        game.Upgrades.UpgradeWithRewardedAds(CurrencyType.Money, Speed);
        game.Upgrades.UpgradeIncremental(Speed);
        game.Upgrades.SetCurrentLevel(Speed, 4);

        Assert.Equal(
            (0, 0, 0), (game.Upgrades.GetMax(Speed), game.Upgrades.GetCost(Speed, 1), game.Upgrades.GetCurrentLevel(Speed)));
        // The three getters above log as well, so they must run before the lines are read. The
        // count is a total for all seven calls, not one for each.
        Assert.Equal(
            Enumerable.Repeat("[QOV][IncrementalSystem]: Incremental data not found!! (Speed)", 6), game.Lines(LogLevel.Error));
        Assert.False(folder.Has(JsonStorage.FILENAME_DATA));
        Assert.Empty(game.Sounds);
    }
}
