namespace Korvath;

/// <summary>Gives the child the toy that was pressed, whichever way it is then pulled off the shelf.</summary>
public class ShelfGrip : Behaviour, IPressListener
{
    DragGame_Child? gripped;

    ScrollView Scroll => node.Get<ScrollView>()!;

    public void OnPress(PointerEvent pointer)
    {
        gripped = Physics
            .FindAt<DragGame_Child>(Camera.Main!.ScreenToWorld(Pointer.Position).XY)
            .Find(item => item.node.IsWithin(node));

        // On a shelf too short to scroll, a press can mean nothing else.
        if (Scroll.Content!.Size.Y <= Scroll.Viewport.Size.Y)
            DragGame.instance.ManualMouseDown();
    }

    protected override void OnFrame()
    {
        if (!Pointer.IsHeld)
            gripped = null;
        if (!gripped.IsAlive() || UiEvents.IsPointerOverUi)
            return;

        // What began like scrolling has left the shelf. The shelf's controller frees it again at the release.
        Scroll.enabled = false;
        DragGame.instance.PickUp(gripped);
        gripped = null;
    }
}
