/*
 * Watches the forward speed each frame and answers only the change to a negative one, so a
 * knock-back lasting many frames gives one burst and one jolt.
 */
using Core.Presentation.Filming;
using Game.Character;

namespace Content.Templates.Acting;

/// <summary>Makes the character see stars, and jolts the camera, when something knocks it back.</summary>
internal sealed class BumpActing : Component
{
    private const float JoltSeconds = 0.35f;

    [Setting] internal ParticleEffect Stars = null!;

    [Inject] private readonly CameraController _cameras = null!;

    private PlayerMovementController _movement = null!;
    private bool _wasGoingBack;

    protected override void WhenCreated() => _movement = Get<PlayerMovementController>();

    protected override void EachFrame()
    {
        bool isGoingBack = _movement.ForwardSpeed < 0;
        if (isGoingBack && !_wasGoingBack)
        {
            Stars.Play();
            _cameras.Shake(JoltSeconds, infinite: false, useUnscaledTime: false);
        }

        // Stored on every frame, so a speed of zero or more rearms it: 5, -3, -2, 1, -1 sets it
        // off at -3 and -1.
        _wasGoingBack = isGoingBack;
    }
}
