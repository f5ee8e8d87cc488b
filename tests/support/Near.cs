/*
 * Compares vectors by the distance between them, so that rounding errors up to and including the
 * tolerance pass.
 */
namespace Glyphvale.Tests;

internal static class Near
{
    public static void Equal(float x, float y, Vector2 actual, float tolerance = 0.01f) =>
        Equal(new Vector2(x, y), actual, tolerance);

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
