/*
 * Asserts that two points lie within a tolerance of each other, measured as straight-line
 * distance, bound included.
 */
namespace Rimshot.Tests;

/// <summary>Comparisons that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it was {actual}.");
}
