namespace Tinsel.Tests;

// What a child does in the Christmas ball's master class, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>Paints an area of the ball that is up with the colour of a pot, resting the brush on each.</summary>
    public void PaintBall(string pot, int area)
    {
        // An area's node is the ball's middle; its collider lies over its paint, once the ball has come to its place.
        var ball = Node($"ChristmasBall/Ball-{BallOnToy()}_Clone");
        WaitUntil(() => ball.Get<Korvath.DragGame_Child>()!.ieCurrentMover is not { IsRunning: true });
        var paint = ball.Find($"Area-{area}")!.Get<Collider>()!.Bounds.Centre;
        RestBrush(OnScreen(Node($"Pot-{pot}")), OnScreen(paint));
    }

    /// <summary>A ball with its areas painted red, green and gold, and a cap, up to the glue.</summary>
    public void DecorateBall(string ball = "dots")
    {
        TakeFromTray($"Ball-{ball}", to: "BallPos");
        PaintBall("red", 1);
        PaintBall("green", 2);
        PaintBall("gold", 3);
        Bring("Cap-gold", to: "BallSpot");

        // What flies to the ball is a copy of the cap, which Bring does not wait for.
        Wait(1.5f);
    }

    /// <summary>Glue, and a ribbon through the cap's loop.</summary>
    public void HangBall()
    {
        Bring("Glue", to: "BallSpot");
        TakeFromTray("Ribbon-candy", to: "BallSpot");
    }

    string BallOnToy() =>
        Node("ChristmasBall")
            .GetAllInChildren<Korvath.DragGame_Child>()
            .First(part => part.name.StartsWith("Ball-"))
            .name.Replace("Ball-", "")
            .Replace("_Clone", "");
}
