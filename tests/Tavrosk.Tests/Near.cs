/*
 * Compares positions by the distance between them, so the tolerance covers all three axes
 * together.
 */
namespace Tavrosk.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected} within {tolerance}, but got {actual}.");
}
