/*
 * Assembles a level's interface under one canvas: four panels, their controller, the stats row and
 * the overlays. Each layout's Fill builds a panel's children and returns its component, which
 * AddPanel then attaches to the layer. The panel controller and the transition are also bound in
 * the scene's container. The caller gets back the three stat labels, which start out empty.
 */
using Content.Sprites;
using Core.Services.Panels;
using Game.Evolution;

namespace Content.Interface;

/// <summary>The whole interface of a level, and the three labels in it that the gun writes its numbers into.</summary>
public sealed record LevelInterface(TextLabel FireRateValue, TextLabel RangeValue, TextLabel DamageValue)
{
    private const float FadeSeconds = 0.15f;
    private const float StatSpacing = 300;

    /// <summary>
    /// Adds it to a scene that is being built, and binds the panel controller and the transition in its container.
    /// </summary>
    public static LevelInterface AddTo(Scene scene, EvolveSO eras)
    {
        scene.Add("Event system").Add<EventSystem>();
        var particleIndicator = scene.Add("Particle indicator").Transform;
        var canvas = scene.AddCanvas("Interface");

        PanelTypePair[] panels =
        [
            AddPanel(canvas, PanelType.Menu, MenuLayout.Fill),
            AddPanel(canvas, PanelType.Game, panel => RunLayout.Fill(panel, eras, particleIndicator)),
            AddPanel(canvas, PanelType.Win, WinLayout.Fill),
            AddPanel(canvas, PanelType.Fail, FailLayout.Fill),
        ];
        scene.Container.Instance(canvas.Add(new PanelController { _panels = [.. panels] }));
        // The hint hangs on the game panel's own object, so the panels must exist by now; Single
        // throws unless exactly one entry has the Game type.
        DragHintLayout.AddTo(canvas, panels.Single(pair => pair.type == PanelType.Game).panel.SceneObject);

        var stats = canvas.GroupAt("Stats", Widgets.Middle, StatsDock.MenuY).With(new StatsDock());
        var labels = new LevelInterface(
            AddStat(stats, "Fire rate", Icons.FireRate, -StatSpacing),
            AddStat(stats, "Range", Icons.Range, 0),
            AddStat(stats, "Damage", Icons.Damage, StatSpacing));

        SettingsLayout.AddTo(canvas);
        OverlayLayout.AddToast(canvas);
        RecordingHandLayout.AddTo(canvas);
        scene.Container.Instance(OverlayLayout.AddTransition(canvas));
        return labels;
    }

    /// <summary>
    /// The component is added to its layer only after fill has set its references and the fade
    /// times are in, so it is never attached half set up.
    /// </summary>
    private static PanelTypePair AddPanel(SceneObject canvas, PanelType type, Func<SceneObject, IPanel> fill)
    {
        var layer = canvas.Layer($"{type} panel").With(new CanvasGroup());
        var panel = fill(layer);
        panel.fadeInDuration = panel.fadeOutDuration = FadeSeconds;
        return new PanelTypePair { type = type, panel = layer.Add(panel) };
    }

    private static TextLabel AddStat(SceneObject stats, string name, Sprite icon, float x)
    {
        // The group is placed by x alone within the row, giving columns at -300, 0 and 300; moving
        // the Stats group, as StatsDock does, carries all three.
        var stat = stats.Group(name, x);
        stat.Plate(Plates.Well, 14, 0, 220, 76);
        stat.Icon(icon, -84, 2, 100);
        var value = stat.Label("Value", "", 36, 2, width: 128, size: 50);
        stat.Add(new BumpOnChange { Watched = value });
        return value;
    }
}
