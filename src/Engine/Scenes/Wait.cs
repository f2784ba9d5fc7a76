namespace Engine.Scenes;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => Frames(1);

    /// <summary>Until everything else in this tick has run; from there, until the same point of the next tick.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal float SecondsToWait { get; private init; }

    internal int FramesToWait { get; private init; }

    internal bool IsForEndOfFrame { get; private init; }

    public static Wait Frames(int count) => new() { FramesToWait = count };

    /// <summary>In scaled game time.</summary>
    public static Wait Seconds(float seconds) => new() { SecondsToWait = seconds, FramesToWait = 1 };
}
