namespace Engine.Tweens;

/// <summary>The ready-made shapes of a tween's progress. The first is the default.</summary>
public enum Ease
{
    QuadOut,
    Linear,
    QuadIn,
    CubicOut,
    SineOut,
    SineInOut,

    /// <summary>Overshoots a little and settles.</summary>
    BackOut,
}
