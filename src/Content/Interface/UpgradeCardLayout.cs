/*
 * Builds an upgrade card as a button with a moving face, and wires its parts into two components.
 * IncrementalButton receives the labels, the images and, through Showing, the sprites for each
 * state. UpgradeCardTrim then reads the button and the currency icon after each frame to colour
 * the price plate and show the arrow. The sprites chosen here are therefore a contract between the
 * two.
 */
using Content.Sprites;
using Core.Miscellaneous;
using Core.Presentation.StateActions;
using Core.Presentation.Upgrades;
using Core.Services.Events;

namespace Content.Interface;

/// <summary>One upgrade on offer: its name, icon, level and price.</summary>
internal static class UpgradeCardLayout
{
    private const float FirstX = 150;
    private const float Spacing = 260;
    private const float RowY = 280;
    private const float PriceY = -114;

    private static readonly Tone OutOfReach = new(0x8FA6DE, 0x6076BE, 0x43549A);

    public static void AddTo(SceneObject panel, int slot, IncrementalType type, string name, Sprite sprite)
    {
        var size = Plates.CardSize;
        // The button itself stays put and only the face moves, so the area that takes the press is
        // in its final place from the start.
        var button = panel.GroupAt($"{type} card", FirstX + slot * Spacing, RowY, size.X, size.Y).AsButton();
        // A scale of 1 from the outset leaves only the slide, 500 up from below. The delays run
        // 0.2, 0.26, 0.32 and 0.38 s, so the cards arrive from left to right.
        var face = button.SceneObject
            .Moving(new Entrance { Delay = 0.2f + slot * 0.06f, FromScale = 1, FromOffset = new Vector2(0, -500) })
            .Layer("Face");

        var background = face.Picture("Background", Plates.Card(OutOfReach), 0, 0, size.X, size.Y);
        var nameLabel = face.Label("Name", name, 0, 138, width: 196, size: 38);
        var icon = face.Icon(sprite, 0, 36, 138);
        // The phase keeps neighbours out of step: slot 3 is 0.6 of a period ahead, or 1.44 s.
        icon.SceneObject.Add(new IdleMotion { Period = 2.4f, RockDegrees = 3, Phase = slot * 0.2f });
        var level = AddLevelTag(face);
        // Watches the level but sits on the face, so the whole card reacts to a purchase and not
        // just the number.
        face.Add(new BumpOnChange { Watched = level, Swell = 0.12f });

        var pricePlate = face.Plate(Plates.Button(Tone.Grey), 0, PriceY, 212, 88);
        var currency = face.Icon(Icons.Money, -60, PriceY + 5, 62);
        var price = face.Label("Price", "", 30, PriceY + 7, width: 116, size: 46);
        // Lies over the same spot as the price and its icon. UpgradeCardTrim takes an inactive
        // currency icon to mean that the upgrade is at its maximum.
        var max = face.Label("Max", "MAX", 0, PriceY + 7, width: 180, size: 50);
        var arrow = face.Icon(Icons.Upgrade, -84, 78, 62)
            .SceneObject.With(new IdleMotion { Period = 0.8f, Drift = new Vector2(0, 7) });

        // The Ads row must keep Icons.Advert, since UpgradeCardTrim recognises a free offer by
        // comparing the currency image with that very sprite. The upgrade icon has the same sprite
        // in both rows, so it looks the same whether or not the card can be bought.
        button.SceneObject.Add(new IncrementalButton
        {
            nameValue = name,
            currencyType = CurrencyType.Money,
            type = type,
            useAd = true,
            useAdOneTime = true,
            useAdPurchasedBefore = true,
            icon = icon.Showing((true, sprite), (false, sprite)),
            background = background.Showing((true, Plates.Card(Tone.Blue)), (false, Plates.Card(OutOfReach))),
            money = currency.Showing(
                (IncrementalButtonState.Enabled, Icons.Money),
                (IncrementalButtonState.Disabled, Icons.Money),
                (IncrementalButtonState.Ads, Icons.Advert)),
            button = button,
            nameLabel = nameLabel,
            levelLabel = level,
            priceLabel = price,
            maxLabel = max,
        });
        button.SceneObject.Add(
            new UpgradeCardTrim { Button = button, Currency = currency, PricePlate = pricePlate, Arrow = arrow });
    }

    /// <summary>A table of the sprite that the image shows in each state.</summary>
    public static StateActionSprite<TKey> Showing<TKey>(this Image image, params (TKey State, Sprite? Sprite)[] rows) => new()
    {
        image = image,
        states = [.. rows.Select(row => new KeyValue<TKey, Sprite?> { key = row.State, value = row.Sprite })],
    };

    /// <summary>
    /// Prefix and number are separate labels, so whoever writes the level sets the bare number;
    /// only that label is returned.
    /// </summary>
    private static TextLabel AddLevelTag(SceneObject face)
    {
        var tag = face.Picture("Level tag", Shapes.Pill, 0, -48, 116, 40, Tone.Ink).SceneObject;
        tag.Label("Prefix", "LV", -21, 2, width: 44, size: 26, Tone.Cyan.Top);
        return tag.Label("Level", "", 21, 2, width: 44, size: 32);
    }
}
