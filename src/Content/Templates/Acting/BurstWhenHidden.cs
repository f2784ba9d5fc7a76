namespace Content.Templates.Acting;

/// <summary>
/// Plays an effect when its object is hidden. A breakable's counter goes at the moment it breaks, so it sits there.
/// </summary>
internal sealed class BurstWhenHidden : Component
{
    [Setting] internal ParticleEffect Effect = null!;

    /// <summary>What goes up in the burst, if the rules leave it standing.</summary>
    [Setting] internal SceneObject? Wreck;

    protected override void WhenDisabled()
    {
        if (!IsAlive)
            return;

        Effect.Play();
        Wreck?.SetActive(false);
    }
}
