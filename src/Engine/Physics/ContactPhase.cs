/*
 * Tells whether a touching pair is new, continuing or over in this step.
 */
namespace Engine.Physics;

internal enum ContactPhase
{
    Entered,
    Stayed,
    Left,
}
