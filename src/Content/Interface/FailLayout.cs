/*
 * Builds the contents of the fail panel on the layer it is given and returns the panel component
 * unattached, for LevelInterface.AddPanel to add. The pieces come in by their delays: heart at
 * 0.15 s, button at 0.25 s, text at 0.4 s.
 */
using Content.Sprites;
using Core.Services.Events;
using Game.Panels;

namespace Content.Interface;

/// <summary>After a loss: a broken heart and the retry button, with the fallen gun between them.</summary>
internal static class FailLayout
{
    private static readonly Color Gloom = Color.Hex(0x4A1050, alpha: 0.92f);

    public static FailPanel Fill(SceneObject panel)
    {
        panel.Layer("Dimmer").Add(new Image { Color = Tone.Ink with { A = 0.2f } });
        panel.AddShade(atTop: true, height: 1000, Gloom);
        panel.AddShade(atTop: false, height: 1100, Gloom);
        panel.AddBanner("LEVEL FAILED", Tone.Red, y: 1510);

        // The entrance goes on the group and the rocking on the icon within, because Entrance and
        // IdleMotion each overwrite the scale and position of their own object.
        var heart = panel.GroupAt("Heart", Widgets.Middle, 1712).With(new Entrance { Delay = 0.15f });
        heart.Icon(Icons.BrokenHeart, 0, 0, 290).SceneObject.Add(new IdleMotion { Period = 2.6f, RockDegrees = 4 });
        panel.GroupAt("Encouragement", Widgets.Middle, 520).With(new Entrance { Delay = 0.4f })
            .Label("Text", "Give it another shot!", 0, 0, width: 900, size: 60);
        panel.AddMoneyCounter(CurrencyStashType.Safe);

        return new FailPanel { _buttonRetry = panel.AddMainButton("RETRY", Icons.Retry, Tone.Orange, delay: 0.25f) };
    }
}
