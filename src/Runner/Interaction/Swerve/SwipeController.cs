namespace Core.Interaction.Swerve;

/// <summary>Sorts swipes into four directions. It listens for as long as it exists, switched off or not.</summary>
public sealed class SwipeController : Component
{
    /// <summary>The direction, and the whole swipe in screen pixels.</summary>
    public event Action<SwipeDirection, Vector2>? OnSwipe;

    protected override void WhenCreated() => Swipes.Current.Swiped += OnSwipeGesture;

    protected override void WhenDestroyed() => Swipes.Current.Swiped -= OnSwipeGesture;

    private static SwipeDirection DirectionOf(Vector2 swipe)
    {
        if (MathF.Abs(swipe.X) > MathF.Abs(swipe.Y))
            return swipe.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return swipe.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }

    private void OnSwipeGesture(Vector2 swipe) => OnSwipe?.Invoke(DirectionOf(swipe), swipe);
}
