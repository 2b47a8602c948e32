namespace Korvath;

/// <summary>One of a part's spots for items of one kind: let go over any of them, an item goes to the free one nearest the drop.</summary>
public class NearestFreeSpot : DragGame_Parent
{
    internal override DragGame_Parent? PlaceFor(DragGame_Child item, Vector2 near) =>
        node.Parent!.GetAllInChildren<NearestFreeSpot>()
            .Where(spot => spot.enabled && (!spot.isParentTaken || spot.currentHoldedChild == item))
            .MinBy(spot => Vector2.Distance(spot.transform.Position.XY, near));
}
