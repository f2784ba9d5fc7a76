using Content.Templates;
using Core.Services.Events;
using Core.Services.Storage;

namespace Tests.Play;

public class ExtremeSaveTests
{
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
        long before = game.Money.amount;

        game.Click(game.StartButton);
        game.WaitFor(game.ContinueButton);
        game.Click(game.ContinueButton);

        Assert.True(game.Saved.currency.GetData(CurrencyType.Money).amount > before);
    }
}
