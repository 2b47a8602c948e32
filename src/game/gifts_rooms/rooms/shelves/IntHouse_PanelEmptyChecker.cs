/*
 * After each completed placement, looks for a draggable item still below this node, and hides the
 * panel on the same node when none is left.
 */
namespace Korvath;

/// <summary>Slides a shelf out when its last item has been placed.</summary>
public class IntHouse_PanelEmptyChecker : Behaviour
{
    PanelAlign panel = null!;

    protected override void OnCreated() => panel = node.Get<PanelAlign>()!;

    protected override void OnActivated() =>
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;

    protected override void OnDeactivated() =>
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        // The event does not tell shelves apart, so a placement from another shelf also brings an
        // empty one here.
        if (node.GetInChildren<DragGame_Child>() is null)
            panel.HidePanel();
    }
}
