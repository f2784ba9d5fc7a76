/*
 * Builds the contents of the in-run panel and returns its component with both progress bars wired
 * in. AddBar makes the era bar and the gun bar alike, at the same spot, and only the era bar
 * starts out active. Each bar has a gauge, a follower that marks its tip, and two medallions from
 * AddEnd. The era bar's follower also serves as the panel's particle target.
 */
using Content.Sprites;
using Core.Services.Events;
using Game.Evolution;
using Game.Panels;

namespace Content.Interface;

/// <summary>
/// During the run: the level, the money, and the era bar, for which the gun bar stands in during the mid-level phase.
/// </summary>
internal static class RunLayout
{
    /// <summary>The length that the bar's controller moves the follower along.</summary>
    private const float GaugeLength = 743;

    private const float BarY = 1682;
    private const float EndX = 428;

    /// <summary>
    /// Quick at first, then slow: three quarters of the change is done after 35% of the time.
    /// </summary>
    private static readonly Curve FillEase = new((0, 0), (0.35f, 0.75f), (1, 1));

    public static GamePanel Fill(SceneObject panel, EvolveSO eras, Transform particleIndicator)
    {
        // This entrance and the one on each bar multiply while they overlap: at the start the era
        // bar shows at 0.6 * 0.8 = 0.48 of its size.
        var bars = panel.GroupAt("Bars", Widgets.Middle, BarY).With(new Entrance { FromScale = 0.6f });
        var eraBar = AddBar(bars, "BULLET EVOLUTION", Tone.Violet, eras);
        var gunBar = AddBar(bars, "GUN POWER", Tone.Orange, eras);
        // Hidden rather than left out, so the panel can hold a reference to it; its own entrance
        // plays when it is switched on.
        gunBar.SceneObject.SetActive(false);
        panel.AddMoneyCounter(CurrencyStashType.All);

        return new GamePanel
        {
            ProgressController = eraBar,
            GunProgressController = gunBar,
            ProgressBarTarget = eraBar._particleParent,
            ParticleIndicator = particleIndicator,
            LevelText = panel.AddLevelLabel(),
            EvolveBar = bars,
        };
    }

    private static ProgressController AddBar(SceneObject bars, string caption, Tone tone, EvolveSO eras)
    {
        var bar = bars.Group(caption).With(new Entrance { FromScale = 0.8f });
        bar.Plate(Plates.Well, 0, 0, GaugeLength + 40, 72);
        var gauge = bar.Plate(Plates.Gauge(tone), 0, 0, GaugeLength, 50);
        // The parent sits at the gauge's left end, x = -371.5, so the follower's local x runs from
        // 0 when empty to 743 when full.
        var follower = bar.Group("Gauge start", -GaugeLength / 2).Group("Follower");
        follower.Icon(ParticleSprites.Glow, 0, 0, 130, tone.Top);
        // The pulse goes on the star, not the follower: IdleMotion rewrites its object's position
        // every frame and would undo the controller's moves.
        follower.Icon(ParticleSprites.Star, 0, 0, 76).SceneObject.Add(new IdleMotion { Swell = 0.15f, Period = 0.7f });
        bar.Label("Caption", caption, 0, 2, width: 600, size: 32);

        var (leftIcon, leftText) = AddEnd(bar, -EndX, tone);
        var (rightIcon, rightText) = AddEnd(bar, EndX, Tone.Gold);
        return bar.Add(new ProgressController
        {
            EvolveSO = eras,
            FillImage = gauge,
            LeftImage = leftIcon,
            RightImage = rightIcon,
            LeftText = leftText,
            RightText = rightText,
            _ease = FillEase,
            _particleParent = follower.Transform,
        });
    }

    private static (Image Icon, TextLabel Text) AddEnd(SceneObject bar, float x, Tone tone)
    {
        var end = bar.Group("End", x);
        // Centred at 428 with a radius of 72, the medallion reaches in to 356 and so overlaps the
        // gauge's end at 371.5.
        end.Icon(Plates.Medallion(tone), 0, 0, 144);
        var icon = end.Icon(EraIcons.Pebble, 0, 4, 104);
        var text = end.Label("Row", "", 0, -70, width: 150, size: 34);
        end.Add(new BumpOnChange { Watched = text, Swell = 0.45f });
        return (icon, text);
    }
}
