namespace Engine.Animation;

public sealed class AnimationClip(float seconds) : DataAsset
{
    public float Seconds { get; } = seconds;

    /// <summary>Otherwise it holds its last pose.</summary>
    public bool Loops { get; init; }

    public Track[] Tracks { get; init; } = [];

    /// <summary>In the order of their phases, each from 0 up to, not including, 1.</summary>
    public AnimationEvent[] Events { get; init; } = [];
}
