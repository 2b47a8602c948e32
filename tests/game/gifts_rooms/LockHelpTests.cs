using Scripts_Halvern;

namespace Tinsel.Tests;

/// <summary>The way help turns a ring that the child turns by hand.</summary>
public class LockHelpTests
{
    [Theory]
    [InlineData(200, -155)]
    [InlineData(350, -305)]
    [InlineData(180, -135)]
    [InlineData(90, -45)]
    [InlineData(45, -45)]
    [InlineData(20, 25)]
    [InlineData(0, 45)]
    public void Every_ring_is_brought_to_forty_five_degrees_and_then_home(float angle, float turn)
    {
        Assert.Equal(turn, LockHelper5Years.TurnTowardsPlace(angle));
        var next = Maths.Wrap(angle + turn, 360);
        Assert.True(next is 0 or 45, $"{angle} goes to {next}");
    }
}
