/*
 * Builds tweens from a getter and a setter on the target, leaving timing and easing to Tween. The
 * target is also passed along as the tie, so the tween retires without touching it once it is no
 * longer alive. The start value is read when the tween first shows, not when the method is called.
 */
namespace Engine.Tweens;

/// <summary>Tweens of looks and sounds.</summary>
public static class PropertyTweens
{
    /// <summary>
    /// Kills the tweens that animate the object or are tied to it; steps of a sequence are left to their sequence.
    /// </summary>
    public static void KillTweens(this EngineObject target, bool complete = false) =>
        World.Current.Tweens.KillTiedTo(target, complete);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        Tween.Value(() => target.Alpha, value => target.Alpha = value, alpha, seconds, target);

    /// <summary>
    /// Copies the colour afresh at each update and replaces only A, so changes made to the other
    /// channels meanwhile survive.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        Tween.Value(() => target.Color.A, value => target.Color = target.Color with { A = value }, alpha, seconds, target);

    public static Tween FadeTo(this AudioSource target, float volume, float seconds) =>
        Tween.Value(() => target.Volume, value => target.Volume = value, volume, seconds, target);

    public static Tween FillTo(this Image target, float amount, float seconds) =>
        Tween.Value(() => target.FillAmount, value => target.FillAmount = value, amount, seconds, target);

    /// <summary>
    /// Lerp does not clamp, so an ease that overshoots, such as BackOut, carries the size past its
    /// goal before it settles.
    /// </summary>
    public static Tween ResizeTo(this UiRect target, Vector2 size, float seconds) =>
        Tween.Custom(target, seconds, () => target.Size, (start, t) => target.Size = Vector2.Lerp(start, size, t));

    public static Tween TintTo(this Material target, Color color, float seconds) =>
        Tween.Custom(target, seconds, () => target.Color, (start, t) => target.Color = Color.Mix(start, color, t));

    public static Tween BlendTo(this MorphRenderer target, float weight, float seconds) =>
        Tween.Value(() => target.BlendWeight, value => target.BlendWeight = value, weight, seconds, target);
}
