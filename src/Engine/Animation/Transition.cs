namespace Engine.Animation;

/// <summary>Leads from one clip to another when a flag has the given value, or when a trigger of that name is pulled.</summary>
public sealed record Transition(
    AnimationClip From, AnimationClip To, string Parameter, bool Value = true, float FadeSeconds = 0.1f)
{
    internal int ParameterId { get; } = Animator.IdOf(Parameter);
}
