namespace Engine.Animation;

/// <summary>The clips of an <see cref="Animator"/>: the one it starts in and the ways between them, tried in order.</summary>
public sealed class AnimationGraph(AnimationClip entry, params Transition[] transitions) : DataAsset
{
    public AnimationClip Entry { get; } = entry;

    public Transition[] Transitions { get; } = transitions;
}
