using Content.Sprites;
using Core.Interaction.Tutorials;
using Core.Miscellaneous;

namespace Content.Interface;

/// <summary>The steering hint: a glove that slides along a track.</summary>
internal static class DragHintLayout
{
    /// <summary>The key under which the saved record remembers that the hint was followed.</summary>
    private const string SavedAs = "drag_hint";

    private const float Reach = 210;

    public static void AddTo(SceneObject canvas, SceneObject runPanel)
    {
        var hint = runPanel.GroupAt("Drag hint", Widgets.Middle, 320).With(new Entrance { Delay = 0.25f });
        hint.Label("Caption", "DRAG TO MOVE", 0, 100, width: 800, size: 76);
        hint.Plate(Plates.Well, 0, 0, 2 * Reach + 90, 48);
        foreach (int side in new[] { -1, 1 })
            hint.Icon(Icons.Play, side * (Reach + 90), 0, 76).Transform.LocalScale = new Vector3(side, 1, 1);

        var finger = hint.Moving(new IdleMotion { Period = 1.8f, Drift = new Vector2(Reach, 0), RockDegrees = -10 });
        finger.Icon(Plates.Medallion(Tone.Gold), 0, 0, 84);
        finger.Icon(Icons.Hand, 17, -82, 196);
        hint.SetActive(false);

        var tutorial = canvas.AddChild("Tutorial");
        // Every level shows it until the first drag.
        tutorial.Add(new TutorialManager
        {
            maxLevel = 0,
            phases = [tutorial.Add(new DragHint { id = new ID { id = SavedAs }, Hint = hint })]
        });
    }
}
