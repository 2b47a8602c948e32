namespace Korvath;

/// <summary>On a shelf too short to scroll, lets the press itself take a toy, whichever way the child then pulls.</summary>
public class ShelfGrip : Behaviour, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
        var scroll = node.Get<ScrollView>()!;
        if (scroll.Content!.Size.Y <= scroll.Viewport.Size.Y)
            DragGame.instance.ManualMouseDown();
    }
}
