/*
 * Plays through upgrade cards with money and adverts and checks what they show and whether they
 * can be clicked. Each test sets the advert flags on a card first, then calls Start, which builds
 * the screen, wires both cards through Furnish and gives the opening money. Clicks and currency
 * changes follow, and AssertCard compares a card's labels, sprites and button in one go. The level
 * on a card is one above the stored level until the last is reached.
 */
using Core.Presentation.Upgrades;
using Core.Services.Events;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

/// <summary>With the default prices: 150, 300, 450 and so on, for ten levels.</summary>
public sealed class UpgradeCardTests
{
    /// <summary>
    /// Three separate sprites let a check tell by reference which state a card is in.
    /// </summary>
    private readonly Sprite _lit = AnySprite();
    private readonly Sprite _dim = AnySprite();
    private readonly Sprite _advert = AnySprite();
    private readonly IncrementalButton _fireRate = new() { type = IncrementalType.FireRate, nameValue = "Fire rate" };
    private readonly IncrementalButton _range = new() { type = IncrementalType.Range };

    /// <summary>
    /// 450 pays for 150 and 300, so only two of the five clicks buy. The other card was never
    /// clicked but must dim too, because both draw on the same money.
    /// </summary>
    [Fact]
    public void Clicks_buy_levels_until_the_money_runs_out()
    {
        using var test = Start(money: 450);
        Assert.Equal("Fire rate", _fireRate.nameLabel.Text);
        AssertCard(_fireRate, level: "1", price: "150", _lit);

        test.Click(_fireRate.button, times: 5);

        Assert.Equal((2, 0), (test.Upgrades.GetCurrentLevel(IncrementalType.FireRate), test.Money.amount));
        AssertCard(_fireRate, level: "3", price: "450", _dim);
        AssertCard(_range, level: "1", price: "150", _dim);
    }

    /// <summary>
    /// The card isn't free at first, as useAdPurchasedBefore asks for a paid level. Paying 150 of
    /// 200 leaves 50 and makes the next level free. Of the three clicks after that only the first
    /// counts, since useAdOneTime allows one free level and 450 is out of reach.
    /// </summary>
    [Fact]
    public void A_paid_level_earns_one_free_one()
    {
        _fireRate.useAd = _fireRate.useAdOneTime = _fireRate.useAdPurchasedBefore = true;
        using var test = Start(money: 0);
        AssertCard(_fireRate, level: "1", price: "150", _dim);

        test.Currency.AddToSafe(CurrencyType.Money, 200);
        test.Click(_fireRate.button);
        AssertCard(_fireRate, level: "2", price: "FREE", _advert);

        test.Click(_fireRate.button, times: 3);
        AssertCard(_fireRate, level: "3", price: "450", _dim);
        Assert.Equal(50, test.Money.amount);
    }

    [Fact]
    public void A_card_that_stops_being_free_shows_its_price_again()
    {
        _fireRate.useAd = _fireRate.useAdPurchasedBefore = true;
        using var test = Start(money: 300);
        test.Click(_fireRate.button);

        // This brings the money from 150 to 300, exactly the price of the next level, so the card
        // offers it for money.
        test.Currency.AddToSafe(CurrencyType.Money, 150);
        AssertCard(_fireRate, level: "2", price: "300", _lit);

        test.Click(_range.button);
        // The other card has just taken 150. Adding nothing leaves 150, too little for 300, and
        // the card must show its price, dimmed, and not "FREE".
        test.Currency.AddToSafe(CurrencyType.Money, 0);
        AssertCard(_fireRate, level: "2", price: "300", _dim);
    }

    [Fact]
    public void The_last_level_closes_the_card()
    {
        _fireRate.useAd = true;
        using var test = Start(money: 0);

        // With no money each level comes by advert. Twelve clicks are two more than there are
        // levels, so the surplus must be ignored and the label must stop at 10, not 11.
        test.Click(_fireRate.button, times: 12);

        Assert.Equal(10, test.Upgrades.GetCurrentLevel(IncrementalType.FireRate));
        Assert.Equal(("10", false), (_fireRate.levelLabel.Text, _fireRate.button.Interactable));
        Component[] parts = [_fireRate.maxLabel, _fireRate.priceLabel, _fireRate.money.image];
        Assert.Equal([true, false, false], parts.Select(part => part.SceneObject.IsActive));
    }

    /// <summary>
    /// Only the dim icon means that the card can't be taken; a free card has the advert icon but
    /// lit icon and background. The final check makes this usable only below the last level.
    /// </summary>
    private void AssertCard(IncrementalButton card, string level, string price, Sprite moneyIcon)
    {
        bool canBeTaken = moneyIcon != _dim;
        Assert.Equal((level, price, canBeTaken), (card.levelLabel.Text, card.priceLabel.Text, card.button.Interactable));
        Assert.Same(moneyIcon, card.money.image.Sprite);
        Assert.All([card.icon, card.background], table => Assert.Same(canBeTaken ? _lit : _dim, table.image.Sprite));
        Assert.False(card.maxLabel.SceneObject.IsActive);
    }

    private ServicesWorld Start(long money)
    {
        var test = ServicesWorld.With(scene =>
        {
            var screen = AddScreen(scene);
            Furnish(_fireRate, screen.Pressable(new Button(), x: -200));
            Furnish(_range, screen.Pressable(new Button(), x: 200));
        });
        // The amount is written straight to the balance, so a tick follows before the tests look
        // at the cards.
        test.Money.amount = money;
        test.Tick();
        return test;
    }

    /// <summary>
    /// The card joins the scene last, when its button, labels and tables are in place, so it never
    /// starts with a missing part. The money table alone has a third row, for adverts.
    /// </summary>
    private void Furnish(IncrementalButton card, Button button)
    {
        var root = button.SceneObject;
        card.button = button;
        (card.nameLabel, card.levelLabel, card.priceLabel, card.maxLabel) = (root.Text(), root.Text(), root.Text(), root.Text());
        card.icon = root.Switch(_lit, _dim);
        card.background = root.Switch(_lit, _dim);
        card.money.image = root.Picture();
        card.money.states = Rows<IncrementalButtonState, Sprite?>(
            (IncrementalButtonState.Enabled, _lit), (IncrementalButtonState.Disabled, _dim),
            (IncrementalButtonState.Ads, _advert));
        root.Add(card);
    }
}
