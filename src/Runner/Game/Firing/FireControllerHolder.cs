namespace Game.Firing;

/// <summary>Sits beside the gun's animator and receives the events of its clips, which call these methods by name.</summary>
public sealed class FireControllerHolder : Component
{
    [Setting] internal FireController _fireController = null!;

    private void Shoot(AnimationEvent animationEvent) => _fireController.Shoot();

    private void ParticleOn(AnimationEvent animationEvent) { }

    private void ParticleOff(AnimationEvent animationEvent) { }
}
