/*
 * Covers two ways of showing currency: a label that writes an amount and pulses when it changes,
 * and a controller that bursts particles from an emitter. The label tests set up _label first, let
 * StartWithLabel put it into a world, then add currency and tick before reading text and scale.
 * The test framework creates a new instance for each case, so the label never carries anything
 * over.
 */
using Core.Presentation.Currency;
using Core.Services.Events;
using static Tests.Runner.Presentation.InterfaceScene;

namespace Tests.Runner.Presentation;

public sealed class CurrencyDisplayTests
{
    private readonly CurrencyLabel _label = new() { format = "0.#" };

    /// <summary>
    /// With 1000 saved and 500 picked up, Collected goes from 0 to 500, Safe stays on the saved 1K,
    /// and All shows the sum. The format "0.#" keeps one decimal, hence 1.5K.
    /// </summary>
    [Theory]
    [InlineData(CurrencyStashType.Collected, "0", "500")]
    [InlineData(CurrencyStashType.Safe, "1K", "1K")]
    [InlineData(CurrencyStashType.All, "1K", "1.5K")]
    public void A_label_opens_on_the_saved_amount_and_follows_its_stash(CurrencyStashType stash, string before, string after)
    {
        _label._stash = stash;
        using var test = StartWithLabel();
        // The saved amount is set before the first tick, when the label takes its opening value.
        test.Money.amount = 1000;
        test.Tick();
        Assert.Equal(before, _label._text.Text);

        test.Currency.AddToCollected(CurrencyType.Money, 500);
        test.Tick();
        Assert.Equal(after, _label._text.Text);
        // The label pulses even for the Safe stash, whose text has not changed.
        Assert.True(_label._text.Scale() > 1);
    }

    [Fact]
    public void A_run_of_pick_ups_leaves_the_label_at_its_size_and_other_currencies_leave_it_alone()
    {
        using var test = StartWithLabel();
        // The pick-ups come two ticks apart, so each lands while the previous pulse is still
        // running. The scale must still return to exactly 1 and not build up.
        for (int i = 0; i < 10; i++)
        {
            test.Currency.AddToCollected(CurrencyType.Money, 5);
            test.Tick(2);
        }

        test.RunFor(0.1f);
        // The pulse is over by now, so a scale of 1 one tick after the gems shows that they
        // started no new one.
        test.Currency.AddToCollected(CurrencyType.Gem, 7);
        test.Tick();
        Assert.Equal(("50", 1), (_label._text.Text, _label._text.Scale()));

        _label.Enabled = false;
        // The money now stands at 55, but a disabled label keeps its 50.
        test.Currency.AddToCollected(CurrencyType.Money, 5);
        Assert.Equal("50", _label._text.Text);
    }

    [Fact]
    public void Money_bursts_from_the_first_emitter_of_its_currency_where_the_camera_sees_the_point()
    {
        var controller = new MoneyParticleController();
        using var test = With(screen =>
        {
            screen.AddChild("Camera").Add<Camera>();
            foreach (var currency in new[] { CurrencyType.Gem, CurrencyType.Money, CurrencyType.Money })
            {
                // The emitters are listed as Gem, Money, Money, so index 1 is the first one for
                // money and index 2 must stay unused.
                var effect = screen.Box().Add(new ParticleEffect { Style = new ParticleStyle { Sprite = AnySprite() } });
                controller.particles.Add(effect.SceneObject.Add(
                    new MoneyParticleUI { currencyType = currency, particle = effect, particleTransform = effect.Transform }));
            }

            screen.Add(controller);
        });

        controller.SpawnMoney(CurrencyType.Money, new Vector3(100, 200, 0), 3);
        controller.SpawnMoneyFromWorld(CurrencyType.Money, new Vector3(0, 0, 10), 2);
        // No emitter is listed for coins, so this request emits nothing and does not fail.
        controller.SpawnMoney(CurrencyType.Coin, Vector3.Zero, 9);
        test.Tick();

        Assert.Equal([0, 5, 0], controller.particles.Select(emitter => emitter.particle.Particles.Length));
        // The three particles spawned at a screen point come first, then the two from the world
        // point. That point lies straight ahead of the camera, so the last particle appears in the
        // middle of the screen.
        var coins = controller.particles[1].particle.Particles;
        Assert.Equal((new Vector2(100, 200), Middle), (coins[0].Position.AsVector2(), coins[4].Position.AsVector2()));
    }

    private ServicesWorld StartWithLabel() => ServicesWorld.With(scene =>
    {
        _label._text = AddScreen(scene).Text();
        _label._text.SceneObject.Add(_label);
    });
}
