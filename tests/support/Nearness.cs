namespace Tinsel.Tests;

/// <summary>Compares places that have come through rounding or a glide.</summary>
static class Nearness
{
    public static void AssertNear(Vector2 expected, Vector2 found, float within = 0.02f) =>
        Assert.True(Vector2.Distance(expected, found) < within, $"{found} is not {expected}");

    /// <summary>The stage is flat, so depth does not count.</summary>
    public static void AssertNear(Vector3 expected, Vector3 found, float within = 0.02f) =>
        AssertNear(expected.XY, found.XY, within);
}
