/*
 * Holds the shared positions and the extension methods with which the layouts build their common
 * pieces. Most place a group at fixed screen coordinates, with y counted from the bottom, and fill
 * it with plates, icons and labels. Pieces that show live values also get a component that writes
 * the text. Motion is put on inner objects, so that the group keeps its place.
 */
using Content.Sprites;
using Core.Presentation.Currency;
using Core.Services.Events;
using Core.Services.Levels;

namespace Content.Interface;

/// <summary>The pieces that several panels share, each always in the same place.</summary>
internal static class Widgets
{
    public const float Middle = 540;
    public const float TopRow = 1822;

    /// <summary>Start, continue and retry all lie here, so the hand stays where it is.</summary>
    public static readonly Vector2 MainButtonCentre = new(Middle, 700);

    /// <summary>
    /// The win screen also aims its flying notes here, so moving the counter moves their target
    /// with it.
    /// </summary>
    public static readonly Vector2 MoneyIconCentre = new(790, TopRow);

    /// <summary>A rich blue, as a darker shade turns the pale road grey.</summary>
    public static readonly Color BlueShade = Color.Hex(0x1C3FD0);

    /// <summary>Unlike the default format, it writes a zero.</summary>
    private const string MoneyFormat = "0.#";

    public static Button AddMainButton(this SceneObject panel, string caption, Sprite icon, Tone tone, float delay)
    {
        const float Width = 620, Height = 190, LetterWidth = 66, IconSize = 104;
        var button = panel.GroupAt($"{caption} button", MainButtonCentre.X, MainButtonCentre.Y, Width, Height).AsButton();
        // Entrance and IdleMotion both set scale and position outright, so they can't share an
        // object; nested, their effects combine.
        var face = button.SceneObject.Moving(new Entrance { Delay = delay })
            .Moving(new IdleMotion { Swell = 0.03f, Period = 1.3f });
        face.Plate(Plates.Button(tone), 0, 0, Width, Height).Shining();

        // An estimate from the letter count, capped to leave room for the icon: START gets 5 * 66
        // = 330, while CONTINUE would need 528 and is held to 620 - 104 - 130 = 386.
        float captionWidth = MathF.Min(caption.Length * LetterWidth, Width - IconSize - 130);
        // Icon and caption are centred as a pair: for START the icon lies at -177 and the
        // caption's centre at 52, so together they reach from -229 to 217.
        face.Icon(icon, -captionWidth / 2 - 12, 10, IconSize);
        face.Label("Caption", caption, IconSize / 2, 14, captionWidth, size: 100);
        return button;
    }

    public static void AddMoneyCounter(this SceneObject panel, CurrencyStashType stash)
    {
        // The group's origin is the icon's centre, not the plate's, which is why the plate is
        // shifted by 124 and MoneyIconCentre is exact for the icon.
        var counter = panel.GroupAt("Money", MoneyIconCentre.X, MoneyIconCentre.Y);
        counter.Plate(Plates.Well, 124, 0, 268, 92);
        var icon = counter.Icon(Icons.Money, 0, 2, 128);
        var amount = counter.Label("Amount", "0", 148, 2, width: 164, size: 56);
        amount.ShowMoney(stash);
        icon.SceneObject.Add(new BumpOnChange { Watched = amount });
    }

    /// <summary>
    /// Puts the currency component on the label's own object and returns it, so that a caller can
    /// stop the updates, as WinLayout does.
    /// </summary>
    public static CurrencyLabel ShowMoney(this TextLabel label, CurrencyStashType stash) => label.SceneObject.Add(
        new CurrencyLabel { currencyType = CurrencyType.Money, _text = label, _stash = stash, format = MoneyFormat });

    public static SceneObject AddLevelLabel(this SceneObject panel)
    {
        var label = panel.GroupAt("Level", Middle, TopRow).Label("Number", "", 0, 2, width: 290, size: 72);
        label.SceneObject.Add(new LevelLabel { _label = label });
        return label.SceneObject;
    }

    /// <summary>Darkens the top or the bottom of the screen, fading towards the middle.</summary>
    public static void AddShade(this SceneObject panel, bool atTop, float height, Color colour)
    {
        // The centre lies half the height in from the chosen edge: a bottom shade 760 high is
        // centred at y = 380.
        float y = atTop ? Screen.DefaultSize.Y - height / 2 : height / 2;
        var shade = panel.GroupAt("Shade", Middle, y, Screen.DefaultSize.X, height);
        shade.Add(new Image { Sprite = Shapes.Veil, Color = colour });
        // One sprite serves both edges; a half turn makes it fade upwards from the bottom.
        shade.Transform.LocalEuler = new Vector3(0, 0, atTop ? 0 : 180);
    }

    /// <summary>A ribbon with a heading, which drops in from above.</summary>
    public static void AddBanner(this SceneObject parent, string heading, Tone tone, float y)
    {
        var banner = parent.GroupAt("Banner", Middle, y).Moving(new Entrance { Seconds = 0.45f });
        banner.Picture("Ribbon", Plates.Ribbon(tone), 0, -22, Plates.RibbonSize.X, Plates.RibbonSize.Y).Shining();
        banner.Label("Heading", heading, 0, 8, width: 700, size: 116);
    }

    public static void AddLogo(this SceneObject parent, float y, float width, float delay)
    {
        var logo = parent.GroupAt("Logo", Middle, y)
            .Moving(new Entrance { Delay = delay, Seconds = 0.5f })
            .Moving(new IdleMotion { Period = 3.4f, RockDegrees = 1.2f, Swell = 0.012f });
        // The height follows from the width by the picture's own ratio, so the logo isn't
        // stretched.
        logo.Picture("Name", Logo.Sprite, 0, 0, width, width * Logo.HeightPerWidth);
        // Places and sizes are shares of the width, so the twinkles keep to the same spots on a
        // logo of any size.
        logo.Twinkles((-0.33f * width, 0.12f * width, width / 7), (0.36f * width, -0.08f * width, width / 9));
    }
}
