/*
 * Tells impacts from the constant vibration that HapticEffect's numbers describe.
 */
namespace Engine.Platform;

public enum HapticKind
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Constant,
}
