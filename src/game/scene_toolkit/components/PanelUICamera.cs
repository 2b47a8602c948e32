namespace Korvath;

/// <summary>Puts the canvas of its node in front of the main camera.</summary>
public class PanelUICamera : Behaviour
{
    protected override void OnStarted() => node.Get<Canvas>()!.ShowBeforeMainCamera(order: 1000);
}

/// <summary>The canvas set-up that the game's panels share.</summary>
static class CanvasPlacement
{
    public static void ShowBeforeMainCamera(this Canvas canvas, int order)
    {
        canvas.Mode = CanvasMode.Camera;
        canvas.Camera = Camera.Main;
        canvas.SortingLayer = "UI";
        canvas.Order = order;
    }
}
