using Korvath;

namespace Tinsel.Content;

/// <summary>The trees that a child can put up in a room, and the places where they stand.</summary>
static class ChristmasTrees
{
    public static readonly string[] Kinds = ["fir", "spruce", "pine"];

    const float OnShelf = 0.28f;
    const float MiddleY = 0.6f;
    const float PlaceWidth = 12;

    /// <summary>The most that a toy which fills its place takes of a tree.</summary>
    const float MostRoom = 1.8f;

    /// <summary>From the top: the band of each tier, its half width, and where toys hang on it.</summary>
    static readonly (float Top, float Bottom, float Reach, Vector2[] Points)[] Tiers =
    [
        (3.9f, 1.45f, 1.3f, [new(0, 2.05f)]),
        (1.45f, 0.1f, 2, [new(-0.64f, 0.85f), new(0.64f, 0.85f)]),
        (0.1f, -1.45f, 2.6f, [new(-1.28f, -0.55f), new(0, -0.72f), new(1.28f, -0.55f)]),
        (-1.45f, -3.4f, 3.1f, [new(-1.9f, -2), new(-0.64f, -2.2f), new(0.64f, -2.2f), new(1.9f, -2)]),
    ];

    /// <summary>A tree as it waits on its shelf. Saved rooms know it, and its hanging points, by these names.</summary>
    public static void Tree(SceneNode slot, string kind)
    {
        var tree = slot.Child($"ChristTree-{kind}").Show($"rooms/trees/{kind}").Scaled(OnShelf);
        tree.Touchable(4.2f, 7.4f);
        tree.Add<LayerWorker>();
        tree.Add<DragGame_Child>(item =>
        {
            item.curDragChildType = ClickChildType.twoPointClick;
            item.isAllowDragAgain = item.isNeedChangeSize = item.isNeedChangeSortingLayerNAME = true;
            (item.useDragParentSize, item.size_Drag, item.dragSortingLayerName) = (false, 1, SortingLayers.UI);
        });
        tree.Add<DecorItem>().curDecType = DecType.christmasTree;

        var number = 0;
        foreach (var (top, bottom, reach, points) in Tiers)
        foreach (var (index, at) in points.Index())
        {
            // The points share out the whole tier, so that no toy slips through to the wall behind the tree.
            var left = index == 0 ? -reach : (points[index - 1].X + at.X) / 2;
            var right = index == points.Length - 1 ? reach : (points[index + 1].X + at.X) / 2;
            var share = Rect.Between(new(left, bottom), new(right, top));
            var point = tree.Child($"Hook-{kind}-{++number}", at).Show("rooms/trees/hook", 1);
            point.Touchable(share.Size.X, share.Size.Y, share.Centre - at);
            point.Add<DecorItem>().curDecType = DecType.glove_snowFlakePos;
            // The top point has its tier to itself, yet what filled it would hide the star.
            var room = Vector2.Min(share.Size, new(MostRoom));
            // A zone for one item would stay taken after that item had left.
            point.Add<HangingPoint>(hook => (hook.isAllowMultipleUse, hook.room) = (true, room));
        }
    }

    /// <summary>A mat that draws in any tree let go in its half of the room, on its side of the divide.</summary>
    public static DragGame_Parent Place(SceneNode room, int number, float x, float divide)
    {
        var place = room.Child($"TreePlace-{number}", x, MiddleY);
        place.Child("Mat", 0, -3.68f).Show("rooms/trees/mat", 2, SortingLayers.Background);
        var middle = divide + MathF.CopySign(PlaceWidth / 2, x - divide);
        place.Touchable(PlaceWidth, 12, new(middle - x, 0));
        return place.Zone<DecorItem>(DecType.christmasTree).node.Get<DragGame_Parent>()!;
    }
}
