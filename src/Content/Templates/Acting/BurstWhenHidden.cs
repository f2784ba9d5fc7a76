namespace Content.Templates.Acting;

/// <summary>Plays an effect when its object is hidden. A breakable's counter goes at the moment it breaks, so it sits there.</summary>
internal sealed class BurstWhenHidden : Component
{
    [Setting] internal ParticleEffect Effect = null!;

    protected override void WhenDisabled()
    {
        if (IsAlive)
            Effect.Play();
    }
}
