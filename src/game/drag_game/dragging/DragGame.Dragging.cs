namespace Korvath;

// Hard mode: press, follow, release.
public partial class DragGame
{
    const float PressInterval = 0.2f;

    /// <summary>Seconds since the last press that was handled.</summary>
    float delayClick;

    /// <summary>The frame in which a drag last ended on a zone.</summary>
    long dropFrame = -1;

    /// <summary>Handles a press at the pointer. Items on a scrolling panel are only taken through this call.</summary>
    public void ManualMouseDown()
    {
        if (!game)
            return;
        var items = ItemsUnderPress();

        // A second press so soon is the first one bouncing, unless a part has been tapped and waits for its place and
        // this press falls on another: that is the child's next choice, and refused it would let the release bring the
        // tapped part instead.
        var isNextChoice =
            hitDoubleClick.OrNull() is { curDragChildType: ClickChildType.dragAndDoubleClick } tapped
            && items.Count > 0
            && !items.Contains(tapped);
        if (delayClick <= PressInterval && !isNextChoice)
            return;
        delayClick = 0;

        if (Pick(items, item => item.currentState != DragGame_Child_State.drag && IsReachable(item)) is { } picked)
        {
            if (!isEasy)
            {
                pressed = true;
                Take(picked, becomesHit: true);
                return;
            }
            if (picked.curDragChildType == ClickChildType.oneClick)
                EasyDoSingleClick(picked);
            else
                DoubleClick_First(picked);
        }

        if (
            !hitDoubleClick.IsAlive()
            && items.Find(item => item.currentState == DragGame_Child_State.dropCorrect) is { } inPlace
        )
            OnDropCorrectClick?.Invoke(inPlace);
    }

    /// <summary>Puts an item into the held hand although the pointer has already left it.</summary>
    internal void PickUp(DragGame_Child item)
    {
        if (!game || isEasy || Pick([item]) is null)
            return;
        pressed = true;
        Take(item, becomesHit: true);
    }

    /// <summary>A panel is itself UI; any other UI hides the items behind it.</summary>
    static bool IsReachable(DragGame_Child item) => item.isItemOnPanel || !UiEvents.IsPointerOverUi;

    void UpdateDrag()
    {
        if (Pointer.WentDown && Physics.FindAt<DragGame_Child>(PointerInWorld) is [{ isItemOnPanel: false }, ..])
            ManualMouseDown();

        if (Pointer.IsHeld && pressed && HIT.IsAlive())
        {
            Approach(HIT, DropPoint(HIT));
            OnDragUpdate?.Invoke(HIT);
        }

        if (!Pointer.WentUp)
            return;
        pressed = false;
        if (HIT.IsAlive())
            Release(HIT);
    }

    void Release(DragGame_Child item)
    {
        var point = DropPoint(item);
        var zones = Array.ConvertAll(Physics.HitsAt(point), collider => collider.node.Get<DragGame_Parent>());
        var zone = Array.Find(
            zones,
            zone => CheckIsDropCorrect(zone, item) && item.currentState == DragGame_Child_State.drag
        );
        if (zone?.PlaceFor(item, point) is { } place)
        {
            dropFrame = Clock.Frame;
            Place(item, place, randomPos: false);
        }
        else if (item.placed)
        {
            // A selection that taps have just placed is still the hit, but nobody has taken it off its place.
            if (item.currentState == DragGame_Child_State.drag)
                OnDropWrong?.Invoke(item, zones.LastOrDefault()!);
        }
        else
        {
            SendHome(item);
            OnDropWrongOnePar?.Invoke(item);
        }
        HIT = null;
    }

    Vector2 DropPoint(DragGame_Child item) => PointerInWorld + item.vDeltaDragPos;

    /// <summary>Lifts the item, or a clone of it, and gives what was lifted.</summary>
    DragGame_Child Take(DragGame_Child item, bool becomesHit)
    {
        var taken = item.DragStart();
        HIT = becomesHit ? taken : item;
        taken.SetState(DragGame_Child_State.drag, null);
        StopFlight(taken);
        OnDragStartedOnePar?.Invoke(taken);
        return taken;
    }

    void Place(DragGame_Child item, DragGame_Parent zone, bool randomPos)
    {
        DoMoveToCorrectPlace(item, zone, randomPos);
        partsLeft--;
        item.SetState(DragGame_Child_State.dropCorrect, zone);
        zone.DropCorrect(item);
        OnDropCorrect?.Invoke(item, zone);
        item.node.SetParent(zone.node.Parent);
        RunHelper();
    }
}
