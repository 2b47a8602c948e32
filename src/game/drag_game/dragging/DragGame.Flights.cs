namespace Korvath;

// Items on their way to a zone, or home.
public partial class DragGame
{
    const float InPlace = 0.005f;
    const float AtHome = 0.05f;
    const float Briskness = 5;
    const float DropPointSeconds = 30;

    /// <summary>Sends an item home as a wrong drop would. Its zone forgets it but stays taken.</summary>
    public virtual void SimulateDropWrongAndMoveBack(DragGame_Child element)
    {
        SendHome(element);
        element.currentParentHoldMe.OrNull()?.currentHoldedChild = null;
    }

    /// <summary>Sends an item home, and gives it its resting state and layering at once.</summary>
    public virtual void ReturnBackChildElement(DragGame_Child element)
    {
        SimulateDropWrongAndMoveBack(element);
        element.SetState(DragGame_Child_State.defaultState, null);
        element.ReturnDefault__OrderInLayer();
        element.ReturnDefault__SortingLayer();
    }

    protected virtual IEnumerator MoveToCorrectPlace(DragGame_Child item, DragGame_Parent zone, Transform target)
    {
        var speed = item.speedMoveToCorrectPlace;
        do
        {
            yield return null;
            if (!item.IsAlive() || !target.IsAlive())
                yield break;
            Approach(item, target.Position.XY, speed);
        } while (Distance(item, target) > InPlace);

        // The glide only comes near; an item in its place lies there exactly, whichever way it came from.
        item.transform.Position = target.Position.XY.WithZ(0);
        item.SetDropCorrect__OrderInLayer(zone);
        item.SetDropCorrect_SortingLayerName();
        OnMoveToCorrectPlaceCompleted?.Invoke(item, zone);
    }

    protected virtual IEnumerator MoveBack(DragGame_Child item)
    {
        item.placed = false;
        item.busyBack = true;
        do
        {
            Approach(item, item.defaultPosition.Position.XY);
            yield return null;
            if (!item.IsAlive())
                yield break;
        } while (Distance(item, item.defaultPosition) > AtHome);

        item.busyBack = false;
        item.ReturnDefault__OrderInLayer();
        item.ReturnDefault__SortingLayer();
        item.ReturnedBack();
        OnDropWrongAndMoveBackCompleted?.Invoke(item);
    }

    static void Approach(DragGame_Child item, Vector2 point, float speed = 1) =>
        item.transform.Position = Maths
            .Lerp(item.transform.Position.XY, point, Clock.Delta * Briskness * speed)
            .WithZ(0);

    static float Distance(DragGame_Child item, Transform to) =>
        Vector2.Distance(item.transform.Position.XY, to.Position.XY);

    // A flight home that is cut short would otherwise leave the item untouchable for good.
    static void StopFlight(DragGame_Child item)
    {
        item.ieCurrentMover?.Stop();
        item.busyBack = false;
    }

    void SendHome(DragGame_Child item)
    {
        item.SetState(DragGame_Child_State.dropWrong, null);
        StopFlight(item);
        item.ieCurrentMover = this.StartRoutine(MoveBack(item));
        item.TurnMyCollider(true);
    }

    void DoMoveToCorrectPlace(DragGame_Child item, DragGame_Parent zone, bool randomPos)
    {
        StopFlight(item);
        var target = zone.transform;
        if (zone.currentParentUseType == DragGame_Parent.ParentUseType.useAnyDropColliderPosition)
        {
            var point =
                !randomPos ? DropPoint(item)
                : item.curDragChildType == ClickChildType.oneClick ? zone.GetRandomPosInsideCollider()
                : PointerInWorld;
            target = zone.tempHolderDropPos = zone.node.Child("TempPos").transform;
            target.Position = point.WithZ(0);
            target.node.Destroy(DropPointSeconds);
        }
        item.ieCurrentMover = this.StartRoutine(MoveToCorrectPlace(item, zone, target));
    }
}
