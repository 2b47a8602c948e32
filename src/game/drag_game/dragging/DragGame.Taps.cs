using Wyx;

namespace Korvath;

// Placing by one tap, or by a tap on the item and then one on a zone.
public partial class DragGame
{
    const float TapReach = 0.5f;
    const float SelectionSeconds = 3;

    /// <summary>The selection that waits for a tap on a zone.</summary>
    internal DragGame_Child? hitDoubleClick;

    Vector2 startClickPos;
    Routine? IeNullHit;
    List<DragGame_Child> list_DisallowCancelHit = [];

    /// <summary>Names the items that stay selected after they are placed.</summary>
    public void SetDisallowCancelHit(List<DragGame_Child> _list_DisallowCancelHit) =>
        list_DisallowCancelHit = [.. _list_DisallowCancelHit];

    public void UpdateDoubleClick()
    {
        DoubleClickMoseDown();
        DoubleClickMouseUp();
    }

    protected virtual void UpdateClick()
    {
        if (Pointer.WentDown)
            SingleClickMouseDown();
    }

    void SingleClickMouseDown()
    {
        if (Pick(ItemsUnderPress()) is not { } item)
            return;
        IeNullHit?.Stop();
        if (item is { isItemOnPanel: false, curDragChildType: ClickChildType.oneClick })
            EasyDoSingleClick(item);
    }

    void EasyDoSingleClick(DragGame_Child item)
    {
        List<DragGame_Parent> zones = [.. item.list_TargetParents];
        Utils.ShuffleThis(zones);
        if (FirstAccepting(zones, item) is { } zone)
        {
            EasyMakeSucessfullDrop(item, zone);
            return;
        }
        OnDropWrongNoPar?.Invoke();
        OnDropWrongOnePar?.Invoke(item);
    }

    /// <summary>The place of the first zone that takes the item, for a tap at a point, or else at the zone itself.</summary>
    DragGame_Parent? FirstAccepting(List<DragGame_Parent> zones, DragGame_Child item, Vector2? tap = null) =>
        zones.Find(zone => CheckIsDropCorrect(zone, item) && zone.enabled) is { } zone
            ? zone.PlaceFor(item, tap ?? zone.transform.Position.XY)
            : null;

    void EasyMakeSucessfullDrop(DragGame_Child item, DragGame_Parent zone)
    {
        var taken = Take(item, becomesHit: false);
        this.StartRoutine(ConfirmPlacement(taken, zone));
        Place(taken, zone, randomPos: true);
    }

    /// <summary>The place's size and angle hold, whatever this frame's handlers did to the item.</summary>
    static IEnumerator ConfirmPlacement(DragGame_Child item, DragGame_Parent zone)
    {
        yield return Waits.EndOfFrame;
        if (item.IsAlive() && zone.IsAlive() && !item.busyBack)
            item.SetState(DragGame_Child_State.dropCorrect, zone);
    }

    void DoubleClickMoseDown()
    {
        if (Pointer.WentDown)
            startClickPos = PointerInWorld;
    }

    void DoubleClickMouseUp()
    {
        if (!Pointer.WentUp || PlaceDraggableSelection() || Vector2.Distance(startClickPos, PointerInWorld) >= TapReach)
            return;

        var items = Physics.FindAt<DragGame_Child>(PointerInWorld);
        // In hard mode the press of this very tap has made a copy, which must not hide its source.
        SelectDraggable(items.Find(item => !item.IsSpare));
        if (!isEasy)
            return;

        var isPanning = CameraObserve.instance.OrNull() is { IsScrollingNow: true };
        if ((!isPanning && DoubleClickMouseDown_Second()) || Pick(items) is not { } item)
            return;
        IeNullHit?.Stop();
        if (item is { curDragChildType: ClickChildType.twoPointClick, isItemOnPanel: false } && IsReachable(item))
            DoubleClick_First(item);
    }

    /// <summary>Tells whether the release was over a zone that accepts a selected drag-and-tap item.</summary>
    bool PlaceDraggableSelection()
    {
        if (hitDoubleClick.OrNull() is not { curDragChildType: ClickChildType.dragAndDoubleClick } selection)
            return false;

        // One release places one item: a drag that has just ended on a zone was not also a second tap.
        if (dropFrame == Clock.Frame)
        {
            DoNullHit(0);
            return true;
        }
        if (!Physics.FindAt<DragGame_Parent>(PointerInWorld).Exists(zone => CheckIsDropCorrect(zone, selection)))
            return false;
        DoubleClickMouseDown_Second();
        return true;
    }

    void SelectDraggable(DragGame_Child? tapped)
    {
        if (tapped is { curDragChildType: not ClickChildType.dragAndDoubleClick })
            return;
        if (tapped is null || tapped.placed || !CheckIsClickCorrect(tapped))
            DisableActiveChildHelpers();
        else if (IsReachable(tapped))
            DoubleClick_First(tapped);
    }

    void DoubleClick_First(DragGame_Child item)
    {
        // The last selection's time must not run out on this one.
        IeNullHit?.Stop();
        hitDoubleClick = HIT = item;
        DisableActiveChildHelpers();
        item.EnableDisableHelper(true);
        item.StartStopIEHelper(true);
        OnEasyFirstClickDone?.Invoke(item);
    }

    /// <summary>Tells whether it placed the selection.</summary>
    bool DoubleClickMouseDown_Second()
    {
        if (!game || UiEvents.IsPointerOverUi)
            return false;
        if (hitDoubleClick.OrNull() is not { curDragChildType: not ClickChildType.oneClick } selection)
            return false;
        if (FirstAccepting(Physics.FindAt<DragGame_Parent>(PointerInWorld), selection, PointerInWorld) is not { } zone)
            return false;
        EasyMakeSucessfullDrop(selection, zone);
        DoNullHit(selection.isMultipleUse ? 0 : SelectionSeconds);
        return true;
    }

    void DoNullHit(float delay)
    {
        IeNullHit?.Stop();
        IeNullHit = this.StartRoutine(NullHit(delay));
    }

    IEnumerator NullHit(float delay)
    {
        yield return Waits.Seconds(delay);
        if (hitDoubleClick is not null && list_DisallowCancelHit.Contains(hitDoubleClick))
            yield break;
        hitDoubleClick = null;

        // By now the child may be dragging the next item, which would be left hanging in the air.
        if (!pressed)
            HIT = null;
        DisableActiveChildHelpers();
    }
}
