/*
 * Builds the toast and the level transition on the canvas. The transition is a stack of sheets
 * with round holes, all under one Hole object whose rectangle the controller receives as its mask.
 * A last sheet, the lid, covers the hole itself. AddTransition returns the attached controller so
 * that LevelInterface can bind it.
 */
using Content.Sprites;
using Core.Services.Messages;
using Core.Services.Transition;

namespace Content.Interface;

/// <summary>What lies over the panels: the toast, and the round hole that opens and closes a level.</summary>
internal static class OverlayLayout
{
    private const float TransitionSeconds = 0.7f;

    /// <summary>A little more than the screen's diagonal.</summary>
    private const float OpenHole = 2300;

    public static void AddToast(SceneObject canvas)
    {
        var toast = canvas.GroupAt("Toast", Widgets.Middle, 1000);
        var face = toast.Moving(new Entrance { Seconds = 0.18f, FromScale = 0.7f });
        face.Plate(Plates.Well, 0, 0, 760, 124);
        var message = face.Label("Message", "", 0, 3, width: 660, size: 56);
        // The canvas group is added while the initialiser runs, so it exists before the
        // ToastMessage that refers to it is attached.
        toast.Add(new ToastMessage { content = message, canvasGroup = toast.Add<CanvasGroup>() });
    }

    /// <summary>The hole starts closed, so the level's first picture is already covered.</summary>
    public static TransitionImageController AddTransition(SceneObject canvas)
    {
        var transition = canvas.Layer("Transition");
        var hole = transition.Group("Hole");
        AddCurtain(hole, Tone.Gold.Bottom);
        // The margins of 18 and 60 set the three holes apart, so the edge shows as bands instead
        // of a single line.
        AddCurtain(hole.Layer("Inner rim", margin: 18), Tone.Blue.Bottom);
        var curtain = AddCurtain(hole.Layer("Outer rim", margin: 60), Tone.Ink);
        var lid = AddSheet(hole, Tone.Ink);
        // The lid's parent carries the hole mask, which would otherwise cut the lid away just
        // where it has to cover.
        lid.IgnoresMask = true;

        return transition.Add(new TransitionImageController
        {
            mask = hole.Get<UiRect>(),
            maskImage = curtain,
            fadeInside = lid,
            maxSize = OpenHole,
            transitionDuration = TransitionSeconds,
            fadeInEase = Ease.QuadIn,
        });
    }

    private static Image AddCurtain(SceneObject hole, Color colour) =>
        AddSheet(hole.With(new Mask { IsRound = true, IsHole = true }), colour);

    /// <summary>
    /// The sheet is as wide as the largest hole: being longer than the screen's diagonal, it covers
    /// the whole screen while the hole is shut.
    /// </summary>
    private static Image AddSheet(SceneObject parent, Color colour) =>
        parent.Picture("Sheet", null, 0, 0, OpenHole, OpenHole, colour);
}
