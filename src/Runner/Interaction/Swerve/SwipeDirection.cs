/*
 * The longer axis of a swipe decides; a tie counts as vertical.
 */
namespace Core.Interaction.Swerve;

public enum SwipeDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
