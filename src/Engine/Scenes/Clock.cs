namespace Engine.Scenes;

/// <summary>Game time, in seconds.</summary>
public static class Clock
{
    /// <summary>
    /// Frame times are rounded floats, so a sum of them can fall this far short of the time they are meant to fill.
    /// </summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)World.Current.Time;

    /// <summary>Scaled length of this frame; inside a physics step, the step's length.</summary>
    public static float FrameTime => World.Current.FrameTime;

    public static float UnscaledFrameTime => World.Current.UnscaledFrameTime;

    public static float PhysicsStep => World.Current.PhysicsStep;

    /// <summary>1 is real time, 0 stands still.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }
}
