/*
 * Asserts that two vectors lie no further apart than a tolerance, by straight-line distance.
 */
namespace Tests.Engine;

/// <summary>Equality up to rounding.</summary>
internal static class Close
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");
}
