/*
 * Turns plain progress into eased progress with one formula per shape, and answers exactly 1 for
 * any progress of 1 or more.
 */
namespace Engine.Tweens;

public static class Easing
{
    /// <summary>
    /// At 1.7, BackOut peaks near 1.1 at about t = 0.58.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <summary>The eased progress at a plain progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.QuadIn => t * t,
        Ease.CubicOut => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.BackOut => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t * (2 - t),
    };
}
