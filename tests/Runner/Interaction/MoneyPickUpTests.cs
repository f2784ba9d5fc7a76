/*
 * Sends a player through a money object and checks what is paid, where it goes and which effects
 * follow. `AddMoney` builds the object with its notes, hidden label and burst, and `ServicesWorld`
 * records the balance, sounds and vibrations.
 */
using Core.Interaction.PickUps;
using Core.Services.Events;
using Core.Services.Sound;

namespace Tests.Runner.Interaction;

public sealed class MoneyPickUpTests
{
    /// <summary>
    /// The pay is 5 plus the income level, so level 2 gives 7. `All` pays into the safe amount, and
    /// the second pass adds nothing.
    /// </summary>
    [Theory]
    [InlineData(CurrencyStashType.Collected, 0, 5, 0)]
    [InlineData(CurrencyStashType.Collected, 2, 7, 0)]
    [InlineData(CurrencyStashType.Safe, 2, 0, 7)]
    [InlineData(CurrencyStashType.All, 0, 0, 5)]
    public void Money_pays_its_amount_plus_the_income_level_once(CurrencyStashType stash, int income, long inRun, long inSafe)
    {
        using var test = ServicesWorld.With(scene => AddMoney(scene)._stash = stash);
        test.Upgrades.SetCurrentLevel(IncrementalType.Income, income);
        var player = test.Visitor();

        test.PassThrough(player);
        test.PassThrough(player);

        Assert.Equal((inRun, inSafe), (test.Money.collectedAmount, test.Money.amount));
        Assert.Equal("+5$", test.Find<TextLabel>().Text);
    }

    [Fact]
    public void Caged_money_gives_nothing_until_it_is_freed_and_then_vanishes_with_a_chime_and_a_burst()
    {
        using var test = ServicesWorld.With(scene => AddMoney(scene));
        // With `disableAfterInteracted` off the trigger stays live, so the single payment below
        // does not rest on the object switching itself off.
        var money = test.Find<CurrencyInteractable>();
        (money.Lock, money.disableAfterInteracted) = (true, false);
        var player = test.Visitor();

        test.PassThrough(player);
        Assert.Equal(
            (0, true, false), (test.Money.collectedAmount, test.Find<MeshRenderer>().Enabled, money._moneyText.IsActive));

        money.Lock = false;
        test.PassThrough(player);
        test.PassThrough(player);
        Assert.Equal(
            (5, false, true), (test.Money.collectedAmount, test.Find<MeshRenderer>().Enabled, money._moneyText.IsActive));
        Assert.Equal([AudioClipType.PickUpCurrency], test.Sounds);
        Assert.Equal([HapticKind.LightImpact], test.Vibrations);

        // The effect is still found with its four particles after the money is destroyed, so it
        // cannot have remained a child of it.
        money.SceneObject.DestroyNow();
        Assert.Equal(4, test.Find<ParticleEffect>().Particles.Length);
    }

    private static CurrencyInteractable AddMoney(Scene scene)
    {
        var money = scene.Add("Money");
        money.AddChild("Notes").Add<MeshRenderer>();
        var text = money.AddChild("Text").Hidden();
        text.AddGraphic<TextLabel>();
        return money.Add(new CurrencyInteractable
        {
            triggerListener = Props.Zone(money, "Player"),
            _amount = 5,
            _moneyText = text,
            _particleSystem = money.AddChild("Burst").Add(new ParticleEffect { Style = new() { Sprite = null!, Burst = 4 } }),
        });
    }
}
