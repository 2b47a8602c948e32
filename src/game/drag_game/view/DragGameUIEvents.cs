/*
 * Switches a dragged item between two drawings that sit below its node: UI images while it rests
 * on the panel, and sprite renderers from the start of a drag until a wrong drop has brought it
 * home. It is driven by static DragGame events, which are attached only while the behaviour is
 * active. ReturnImage can also be called directly to put the images back.
 */
namespace Korvath;

/// <summary>Draws an item of a UI panel with its sprites while it is away, and with its images again at home.</summary>
public class DragGameUIEvents : Behaviour
{
    public void ReturnImage(DragGame_Child element)
    {
        Logbook.Info("ReturnImage");
        Draw(element, asImage: true);
    }

    protected override void OnActivated()
    {
        DragGame.OnDragStartedOnePar += DragGame_OnDropStartedOnePar;
        DragGame.OnDropWrong += DragGame_OnDropWrong;
        DragGame.OnDropWrongNoPar += DragGame_OnDropWrongNoPar;
        DragGame.OnDropWrongOnePar += DragGame_OnDropWrongOnePar;
        DragGame.OnDropWrongAndMoveBackCompleted += DragGame_OnDropWrongAndMoveBackCompleted;
    }

    protected override void OnDeactivated()
    {
        DragGame.OnDragStartedOnePar -= DragGame_OnDropStartedOnePar;
        DragGame.OnDropWrong -= DragGame_OnDropWrong;
        DragGame.OnDropWrongNoPar -= DragGame_OnDropWrongNoPar;
        DragGame.OnDropWrongOnePar -= DragGame_OnDropWrongOnePar;
        DragGame.OnDropWrongAndMoveBackCompleted -= DragGame_OnDropWrongAndMoveBackCompleted;
    }

    /// <summary>
    /// Exactly one of the two kinds is enabled after each call, so a repeated call does no harm.
    /// Inactive nodes are included, or a part switched on later would appear in the wrong drawing.
    /// </summary>
    static void Draw(DragGame_Child item, bool asImage)
    {
        foreach (var image in item.node.GetAllInChildren<Image>(includeInactive: true))
            image.enabled = asImage;
        foreach (var sprite in item.node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.enabled = !asImage;
    }

    void DragGame_OnDropStartedOnePar(DragGame_Child element)
    {
        Draw(element, asImage: false);
        Logbook.Info("Message " + element.name);
    }

    void DragGame_OnDropWrongAndMoveBackCompleted(DragGame_Child element) => ReturnImage(element);

    // A wrong drop changes nothing in the drawing until the item is home.
    void DragGame_OnDropWrong(DragGame_Child element, DragGame_Parent parent) { }

    void DragGame_OnDropWrongOnePar(DragGame_Child element) { }

    void DragGame_OnDropWrongNoPar() { }
}
