/*
 * Checks angle conversion and clamping by plain calls, without a running engine.
 */
namespace Tinsel.Tests;

/// <summary>The arithmetic that is easy to get wrong.</summary>
public class MathsTests
{
    [Theory]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, -180, -30, 0, 180, 330)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(20, 40, 200, 20, 40, 200)]
    public void Angles_read_back_as_they_were_set(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.InRange(
            Vector3.Distance(new(readX, readY, readZ), Rotations.ToAngles(Rotations.FromAngles(x, y, z))),
            0,
            0.001f
        );

    /// <summary>
    /// Math.Clamp would throw when the lower bound exceeds the upper; here 0 is below 2 and gives
    /// 2, while 3 is above 1 and gives 1.
    /// </summary>
    [Fact]
    public void Crossed_bounds_do_not_throw() => Assert.Equal((2, 1), (Maths.Clamp(0f, 2, 1), Maths.Clamp(3, 2, 1)));
}
