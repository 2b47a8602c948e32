using static Korvath.DragGame_Parent.ParentUseType;

namespace Korvath;

// Where a restored item goes. A file is believed, except where it would leave an item beyond a child's reach.
public partial class HouseSceneParam
{
    /// <summary>How far an item may stand from where its file puts it and still be where it was left.</summary>
    const float SameSpot = 0.001f;

    /// <summary>Where an item is put back in the room, and what holds it there.</summary>
    sealed record Spot(SceneNode Parent, Vector3 Position, DragGame_Parent? Zone)
    {
        public bool IsAt(SceneNode? parent, Vector3 position, DragGame_Parent? zone) =>
            (parent, zone) == (Parent, Zone) && Vector3.Distance(position, Position) < SameSpot;
    }

    /// <summary>Null leaves the item on its shelf.</summary>
    /// <remarks>
    /// An item on a place that centres what it holds, such as a tree on its mat or a toy on its hook, stands on that
    /// place, which may have moved since the file was written. An older build could leave an item off the room, or
    /// hanging from a tree that stayed on its shelf: a tree is then put up on a free place, and a toy stays on its
    /// shelf.
    /// </remarks>
    Spot? SpotFor(DragGame_Child item, Params record, SceneNode? parent, DragGame_Parent? zone)
    {
        var spot =
            zone is { currentParentUseType: useParentCenterPosition } ? On(zone.PlaceFor(item), item, record)
            : parent is null || parent.IsWithin(item.node) ? null
            : new Spot(parent, record.position, zone);
        if (spot is not null && IsInReach(spot))
            return spot;
        var free = FreePlaces(item).MinBy(place => Vector2.Distance(place.transform.Position.XY, record.position.XY));
        return On(free, item, record);
    }

    static Spot? On(DragGame_Parent? place, DragGame_Child item, Params record) =>
        place is not null && IsFree(place, item)
            ? new(place.node.Parent!, place.transform.Position.WithZ(record.position.Z), place)
            : null;

    static bool IsFree(DragGame_Parent place, DragGame_Child item) =>
        !place.currentHoldedChild.IsAlive() || place.currentHoldedChild == item;

    /// <summary>Within the room, and on the part of it that the camera can show.</summary>
    bool IsInReach(Spot spot) =>
        MainSceneObj.OrNull() is not { } room
        || spot.Parent.IsWithin(room.node)
            && CameraObserve.instance.OrNull()?.Borders.Bounds.Contains(spot.Position.XY) != false;

    /// <summary>The room's places for an item of its type, as the room's drag game pairs them, that hold nothing.</summary>
    IEnumerable<DragGame_Parent> FreePlaces(DragGame_Child item) =>
        World
            .FindAll<DragGame_Parent>()
            .Where(place =>
                place.currentParentUseType == useParentCenterPosition
                && place.node.Get<DecorItem>()?.curDecType is { } type
                && type == item.node.Get<DecorItem>()?.curDecType
                && place.PlaceFor(item) == place
                && IsFree(place, item)
                && IsInReach(new(place.node.Parent!, place.transform.Position, place))
            );

    /// <summary>How many items a node hangs from, itself included.</summary>
    static int HoldersOf(SceneNode? node) =>
        node is null ? 0 : (node.Has<DragGame_Child>() ? 1 : 0) + HoldersOf(node.Parent);

    static bool IsWhole(Params record) => float.IsFinite((record.position + record.localScale).LengthSquared());
}
