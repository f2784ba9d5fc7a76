namespace Engine.Animation;

/// <summary>
/// At a phase of its clip, calls the method of that name on the components beside the animator. The method may be
/// private, and takes either this record or nothing.
/// </summary>
public sealed record AnimationEvent(float Phase, string Method);
