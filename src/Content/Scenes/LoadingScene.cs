/*
 * Lays out the title screen on a single canvas and hands its progress bar and label to a
 * SceneLoader, which is given them to drive while loading. Build adds the backdrop, the volley,
 * the logo and the bar in turn; AddVolley fills in the pistol and its bullets. The bar's pieces
 * share the gauge's length and height, so its well and tip follow when those change.
 */
using Content.Interface;
using Content.Sprites;
using Core.Integration.Advertising;
using Core.Presentation.Widgets;
using Core.Services.Levels;

namespace Content.Scenes;

/// <summary>
/// The title screen: the logo over a pistol firing the bullets of all eras, and a bar that fills while the level loads.
/// </summary>
public static class LoadingScene
{
    private const float BarY = 300;
    private const float GaugeLength = 774;
    private const float GaugeHeight = 62;

    public static void Build(Scene scene)
    {
        scene.Add("Advertising").Add<ZestoraStarter>();

        var canvas = scene.AddCanvas("Title screen");
        canvas.Layer("Backdrop").Add(new Image { Color = Color.Hex(0x4322B8) });
        canvas.Layer("Sky").Add(new Image { Sprite = Shapes.Veil, Color = Color.Hex(0x1FA8FF) });
        canvas.GroupAt("Light", Widgets.Middle, 1320).Sunburst(2600, Color.White with { A = 0.4f });
        AddVolley(canvas.GroupAt("Volley", Widgets.Middle, 730));
        canvas.AddLogo(y: 1420, width: 920, delay: 0);

        var bar = canvas.GroupAt("Bar", Widgets.Middle, BarY);
        // The well is 26 larger each way than the gauge, which leaves a rim of 13 on every side.
        bar.Plate(Plates.Well, 0, 0, GaugeLength + 26, GaugeHeight + 26);
        var gauge = bar.Plate(Plates.Gauge(Tone.Gold), 0, 0, GaugeLength, GaugeHeight);
        // Emptied here so that the bar does not show full before loading reports any progress.
        gauge.FillAmount = 0;

        // The fill ends in a straight cut, which a bullet hides.
        var tip = bar.Group("Gauge start", -GaugeLength / 2).Group("Tip").With(new FillImagePosition { targetImage = gauge });
        // The tip's parent sits at the gauge's left end, -774 / 2 = -387, so the bullet's place is
        // measured from where the fill begins.
        tip.Icon(EraIcons.Rocket, 10, 0, 160).Transform.LocalEuler = new Vector3(0, 0, EraIcons.FlightTilt);

        // Set from the left, the word stands still while its dots come and go.
        var label = bar.Label("Label", "Loading", 92, -100, width: 400, size: 58);
        label.Alignment = TextAlignment.Left;
        canvas.Add(new SceneLoader { progressBar = gauge, textLoading = label });
    }

    /// <summary>
    /// Each bullet gets its own turned group and lies on that group's x axis, so distance and
    /// motion need only x.
    /// </summary>
    private static void AddVolley(SceneObject volley)
    {
        (Sprite Sprite, float Degrees, float Distance, float Size)[] bullets =
        [
            (EraIcons.Arrowhead, 52, 250, 150),
            (EraIcons.Rocket, 18, 340, 210),
            (EraIcons.PlasmaBolt, -16, 330, 180),
            (EraIcons.Cannonball, -52, 250, 150),
        ];
        var muzzle = volley.Group("Muzzle", 50, 90);
        for (int i = 0; i < bullets.Length; i++)
        {
            var course = muzzle.Group("Course");
            course.Transform.LocalEuler = new Vector3(0, 0, bullets[i].Degrees);
            // The entrance offset cancels the distance, so a bullet starts at the muzzle and flies
            // out along its course. The rocket, at 18 degrees and 340 out, ends about 323 across
            // and 105 up. Delays step from 0.15 to 0.39, and the phases keep the bullets from
            // drifting in unison.
            course.Group("Bullet", bullets[i].Distance)
                .With(new Entrance { Delay = 0.15f + i * 0.08f, FromOffset = new Vector2(-bullets[i].Distance, 0) })
                .Moving(new IdleMotion { Period = 1.2f, Drift = new Vector2(12, 0), Phase = i * 0.3f })
                .Icon(bullets[i].Sprite, 0, 0, bullets[i].Size).Transform.LocalEuler = new Vector3(0, 0, EraIcons.FlightTilt);
        }

        var flash = muzzle.Moving(new IdleMotion { Period = 0.4f, Swell = 0.15f, RockDegrees = 8 });
        flash.Icon(ParticleSprites.Flash, 0, 0, 280, Tone.Orange.Top);
        flash.Icon(ParticleSprites.Flash, 0, 0, 170);
        // The period matches the flash's 0.4, so pistol and flash keep the same rhythm.
        volley.Icon(GunIcons.TitlePistol, -230, -40, 560).SceneObject.Add(new IdleMotion { Period = 0.4f, RockDegrees = 2 });
        volley.Twinkles((-440, 250, 80), (460, 330, 70), (60, -240, 60), (-420, 960, 70), (420, 1010, 90));
    }
}
