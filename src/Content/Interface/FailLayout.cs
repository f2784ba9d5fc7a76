using Content.Sprites;
using Core.Services.Events;
using Game.Panels;

namespace Content.Interface;

/// <summary>After a loss: the road dimmed, a broken heart and the retry button.</summary>
internal static class FailLayout
{
    public static FailPanel Fill(SceneObject panel)
    {
        panel.Layer("Dimmer").Add(new Image { Color = Tone.Ink with { A = 0.8f } });
        var heart = panel.GroupAt("Heart", Widgets.Middle, 1150).With(new Entrance { Delay = 0.15f });
        heart.Icon(ParticleSprites.Glow, 0, 0, 1000, Tone.Red.Bottom with { A = 0.55f });
        heart.Icon(Icons.BrokenHeart, 0, 0, 400).SceneObject.Add(new IdleMotion { Period = 2.6f, RockDegrees = 4 });
        panel.AddBanner("LEVEL FAILED", Tone.Red, y: 1550);
        panel.Label("Encouragement", "Give it another shot!", 0, -70, width: 900, size: 60);
        panel.AddMoneyCounter(CurrencyStashType.Safe);

        return new FailPanel { _buttonRetry = panel.AddMainButton("RETRY", Icons.Retry, Tone.Orange, delay: 0.25f) };
    }
}
