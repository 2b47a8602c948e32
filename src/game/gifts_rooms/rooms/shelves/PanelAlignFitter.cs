/*
 * Eases the minimum height of a shelf slot to zero or back to its starting value. The slot looks
 * up its toy at creation and again when all shelves are filled, since toys become draggable only
 * during that filling. A completed placement or restore closes the slot if it holds no draggable
 * item. A wrong drop that has moved back reopens it, but only for the remembered toy.
 */
namespace Korvath;

/// <summary>Closes a slot of a shelf when its toy has gone into the room, and opens it when the toy is back.</summary>
public class PanelAlignFitter : Behaviour
{
    DragGame_Child? my_dgc;
    Routine? scaler;
    float defaultHeight;
    LayoutSize elem = null!;

    public void SetScaler(float target)
    {
        // Two routines with different targets would pull the height against each other, so the
        // earlier one ends first.
        scaler?.Stop();
        scaler = this.StartRoutine(Approach(target));
    }

    protected override void OnCreated()
    {
        elem = node.Get<LayoutSize>()!;
        defaultHeight = elem.MinHeight;
        TakeItem();
    }

    protected override void OnActivated()
    {
        DragGame.OnDropWrongAndMoveBackCompleted += DragGame_OnDropWrongAndMoveBackCompleted;
        FillPanelController.OnAllPanelsReady += TakeItem;
        HouseSceneParam.OnRestoreElemCompleted += CloseIfEmpty;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
    }

    protected override void OnDeactivated()
    {
        DragGame.OnDropWrongAndMoveBackCompleted -= DragGame_OnDropWrongAndMoveBackCompleted;
        FillPanelController.OnAllPanelsReady -= TakeItem;
        HouseSceneParam.OnRestoreElemCompleted -= CloseIfEmpty;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
    }

    void TakeItem() => my_dgc = node.GetInChildren<DragGame_Child>();

    void CloseIfEmpty()
    {
        if (node.GetInChildren<DragGame_Child>() is null)
            SetScaler(0);
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone) => CloseIfEmpty();

    void DragGame_OnDropWrongAndMoveBackCompleted(DragGame_Child item)
    {
        if (item == my_dgc)
            SetScaler(defaultHeight);
    }

    IEnumerator Approach(float target)
    {
        while (elem.MinHeight != target)
        {
            // Each frame covers a share of what remains: with a delta of 0.02, a height of 100
            // closing to 0 becomes 98, then 96.04.
            elem.MinHeight = Maths.Lerp(elem.MinHeight, target, Clock.Delta);
            yield return null;
        }
    }
}
