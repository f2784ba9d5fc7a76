/*
 * Builds the win panel's contents and returns its component with the continue button wired in. The
 * reward shows the money collected in the run, while the counter at the top shows the total.
 * Pressing the button freezes the reward's text and sends notes from the reward to the counter.
 * AddTrophy builds the group at the top, whose parts appear one after another.
 */
using Content.Sprites;
using Core.Services.Events;
using Game.Panels;

namespace Content.Interface;

/// <summary>After a win: a trophy, what the run collected and the continue button. The middle stays clear for the gun.</summary>
internal static class WinLayout
{
    private const float RewardY = 1378;

    public static WinPanel Fill(SceneObject panel)
    {
        panel.AddShade(atTop: true, height: 1000, Widgets.BlueShade with { A = 0.9f });
        AddTrophy(panel);
        panel.AddBanner("VICTORY!", Tone.Blue, y: 1550);

        var reward = panel.GroupAt("Reward", Widgets.Middle, RewardY).With(new Entrance { Delay = 0.4f });
        reward.Plate(Plates.Well, 20, 0, 420, 124);
        reward.Icon(Icons.Money, -170, 4, 176).SceneObject.Add(new IdleMotion { RockDegrees = 5 });
        // The currency component is kept, not the label, because the click handler has to switch
        // off its updates.
        var amount = reward.Label("Amount", "0", 62, 3, width: 260, size: 88, Tone.Gold.Top)
            .ShowMoney(CurrencyStashType.Collected);
        panel.AddMoneyCounter(CurrencyStashType.All);

        var button = panel.AddMainButton("CONTINUE", Icons.Play, Tone.Green, delay: 0.25f);
        // Notes move in their group's local space, so the group's own position is taken off the
        // target: (790 - 540, 1822 - 1378) = (250, 444).
        var notes = panel.GroupAt("Flying notes", Widgets.Middle, RewardY)
            .Add(new FlyingNotes { Destination = Widgets.MoneyIconCentre - new Vector2(Widgets.Middle, RewardY) });

        // Continuing empties the run's stash; the reward goes on showing what it held while the screen closes.
        button.Clicked += () =>
        {
            amount.Enabled = false;
            notes.Launch();
        };
        return new WinPanel { _buttonContinue = button };
    }

    private static void AddTrophy(SceneObject panel)
    {
        var place = panel.GroupAt("Trophy", Widgets.Middle, 1742);
        place.Group("Light", 0, -40).With(new Entrance { Seconds = 0.7f }).Sunburst(1500, Tone.Cyan.Top with { A = 0.6f });
        // The side mirrors the pair: the left star lies at -190, starts at 0.35 s and rocks by -8
        // degrees; the right one lies at 190, starts at 0.45 s and rocks by 8.
        foreach (int side in new[] { -1, 1 })
        {
            place.Group("Star", side * 190, -62).With(new Entrance { Delay = 0.4f + side * 0.05f })
                .Icon(Icons.Star, 0, 0, 150).SceneObject.Add(new IdleMotion { RockDegrees = side * 8, Swell = 0.04f });
        }

        // Rises 150 while it grows, from 0.15 s to 0.55 s, so it is under way before the first
        // star starts.
        place.Moving(new Entrance { Delay = 0.15f, FromOffset = new Vector2(0, -150) }).Icon(Icons.Trophy, 0, 10, 280).Shining();
        place.Twinkles((-90, 105, 80), (70, -10, 60), (-330, -20, 60), (-430, -340, 70), (410, -370, 80));
    }
}
