using Korvath;

namespace Tinsel.Tests;

// What a child does in the snowman game, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>
    /// Rolls the snowball whose turn it is, to and fro across the garden (or across a stretch of it around one point),
    /// until it is grown and rests.
    /// </summary>
    public void RollSnowball(float? around = null)
    {
        var ball = World.FindAll<SG_Snowman_SnowBall>().Find(ball => ball.movementEnabled)!;
        var (from, to) = around is { } x ? (x - 1, x + 1) : (-8.5f, -1.5f);
        var (left, right) = (OnScreen(new Vector2(from, -3.2f)), OnScreen(new Vector2(to, -3.2f)));
        PointerDown(left);
        for (var leg = 0; ball.movementEnabled && leg < 400; leg++)
            PointerMove(leg % 2 == 0 ? right : left, 0.5f);
        PointerUp();
        Assert.False(ball.movementEnabled, "The ball never finished rolling.");
    }

    /// <summary>Rolls and stacks the three balls, and gives the snowman a hat, eyes, a nose and a scarf.</summary>
    public void MakeSnowman()
    {
        StackSnowman();
        Dress("head", "hat-top", "HeadPos");
        Dress("oko", "eyes-coal", "EyesPos");
        Dress("nose", "nose-carrot", "NosePos");
        Dress("clothes", "scarf-red", "ScarfPos");
    }

    /// <summary>Rolls the three balls and stacks them, biggest first, so that the snowman stands.</summary>
    public void StackSnowman()
    {
        Wait(1);
        for (var ball = 0; ball < 3; ball++)
            RollSnowball();
        WaitUntil(() => DragGame.instance.game, atMost: 5);
        Wait(0.5f);
        foreach (var ball in new[] { "SnowBall_Big", "SnowBall_Middle", "SnowBall_Small" })
        {
            Drag(ball, ball + "_PARENT");
            Wait(1);
        }
    }

    /// <summary>Opens the tray of a kind of clothes by its button and drags one thing from it onto the snowman.</summary>
    public void Dress(string kind, string thing, string zone)
    {
        Tap($"Button-{kind}");
        WaitForTray($"Tray-{kind}");
        Wait(1);
        Drag($"{kind}-{thing}", zone);
        Wait(1.5f);
    }
}
