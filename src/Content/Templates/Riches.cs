/*
 * Builds money pick-ups and the cage that locks one up. PickUp assembles the common part: model,
 * footprint, twinkle effect, flying text and the CurrencyInteractable that holds the worth. Money
 * adds a spin to it, and both MoneyTrail and Cage are made of Money. Each method returns a root
 * that stands at the origin or in its lane, so the caller still decides how far along the road it
 * goes.
 */
using Content.Models;
using Content.Templates.Acting;
using Core.Interaction.PickUps;
using Core.Presentation.Widgets;
using Core.Services.Sound;
using Game.Hazards;

namespace Content.Templates;

/// <summary>Money, loose and caged.</summary>
internal static class Riches
{
    private const int BundleWorth = 5;
    private const float TrailSpacing = 2.4f;
    private const float TextSeconds = 0.5f;

    public static SceneObject MoneyTrail(float lane, int count) => MoneyTrail(lane, lane, count);

    /// <summary>Swings over from one lane to another.</summary>
    public static SceneObject MoneyTrail(float from, float to, int count)
    {
        // The root stays at x = 0 and each bundle carries its own x, so a trail can cross lanes.
        var trail = new SceneObject("Money trail");
        for (int i = 0; i < count; i++)
        {
            // Eased sideways but evenly spaced ahead: from -2.4 to 2.4 with 5 bundles, the third
            // (i = 2) is halfway, at x = 0 and z = 4.8.
            float x = Scalar.Mix(from, to, Ease.SineInOut.At(Scalar.Fraction(0, count - 1, i)));
            trail.AddChild(Money(BundleWorth, MoneyModels.Bundle, placeInTrail: i)).At(x, 0, i * TrailSpacing);
        }

        return trail;
    }

    /// <summary>Takes so many bullets, whatever their damage.</summary>
    public static SceneObject Cage(float lane, int hits, int worth)
    {
        var root = new SceneObject("Money cage").At(lane, 0, 0).Showing(MoneyModels.CageFloor);
        root.AddFootprint(MoneyModels.CageWidth, MoneyModels.CageWidth);
        var bars = root.AddChild("Bars").ShowingMorph(MoneyModels.Cage);

        // Bumping the cage touches the locked money too, which must not use it up.
        var money = root.AddChild(Money(worth, MoneyModels.Pile)).Get<CurrencyInteractable>();
        money.disableAfterInteracted = false;

        var counter = root.AddText(new Vector3(0, MoneyModels.CageHeight + 1.05f, -0.5f), size: 1.7f, width: 3);
        var burst = root.AddEffect(Effects.BrokenBars, y: MoneyModels.CageHeight / 2);
        burst.SceneObject.AddEffect(Effects.MoneyTwinkles);
        // Sits on the counter's own object, because hiding the counter is what sets off the burst
        // and wrecks the bars.
        counter.SceneObject.Add(new BurstWhenHidden { Effect = burst, Wreck = bars });
        root.AddLevelObject(
            new MoneyCage { health = hits, healthText = counter, currencyInteractable = money }, Tags.Player, Tags.Bullet);
        return root.With(new HitActing
        {
            Target = bars.Transform,
            Punch = new Vector3(0.12f, -0.1f, 0.12f),
            Sound = AudioClipType.PrintGateHit,
        });
    }

    /// <summary>One spinning pick-up.</summary>
    public static SceneObject Money(int worth, Mesh model, int placeInTrail = 0)
    {
        var money = PickUp(worth, model, width: 1.7f);
        // Child 0 is the model only because PickUp adds it before anything else; a child added
        // earlier there would spin instead.
        money.Transform.Child(0).SceneObject.Playing(Clips.MoneySpin(placeInTrail));
        return money;
    }

    public static SceneObject PickUp(int worth, Mesh model, float width)
    {
        var root = new SceneObject("Money");
        root.AddChild(Clips.Model).At(0, 0.3f, 0).Showing(model);
        root.AddFootprint(width, depth: 1);

        var burst = root.AddEffect(Effects.MoneyTwinkles, y: 1.5f, z: 1);
        burst.SceneObject.AddEffect(Effects.Notes);

        // The text flies on ahead, or the camera would leave it behind at once.
        var text = root.AddText(new Vector3(1.2f, 2.2f, 0), size: 0.85f, width: 4);
        text.Color = Paint.Gold.Lighter(0.15f);
        // Move and deactivation share TextSeconds, so the text goes away just as it arrives.
        text.SceneObject.Hidden()
            .With(new TweenAnimation { EndValue = new Vector3(1.9f, 4.6f, 3.2f), Duration = TextSeconds, Ease = Ease.Linear })
            .With(new Deactivator { _duration = TextSeconds });

        root.AddOneShot(new CurrencyInteractable { _amount = worth, _particleSystem = burst, _moneyText = text.SceneObject });
        return root;
    }
}
