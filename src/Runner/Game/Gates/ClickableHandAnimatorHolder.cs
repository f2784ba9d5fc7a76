namespace Game.Gates;

/// <summary>Sits beside a hand's animator and turns each click of its clip into a step.</summary>
public sealed class ClickableHandAnimatorHolder : Component
{
    [Setting] public Clickable Clickable = null!;
    [Setting] public ParticleEffect ClickParticle = null!;
    [Setting] public ParticleEffect HearthParticle = null!;
    [Setting] public bool UseClickParticle;
    [Setting] public bool UseHearthParticle;

    /// <summary>Called by name, from the clip's event.</summary>
    public void Click()
    {
        if (UseClickParticle)
            ClickParticle.Play();
        if (UseHearthParticle)
            HearthParticle.Play();
        Clickable.AddAmount();
    }
}
