/*
 * Each name must equal that of its Component method, because OverriddenHooks looks methods up by
 * it.
 */
namespace Engine.Scenes;

/// <summary>The hooks of <see cref="Component"/>.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    WhenCreated = 1,
    WhenEnabled = 2,
    BeforeFirstFrame = 4,
    EachPhysicsStep = 8,
    EachFrame = 16,
    AfterFrame = 32,
    WhenDisabled = 64,
    WhenDestroyed = 128,
}
