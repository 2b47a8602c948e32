namespace Korvath;

/// <summary>A hook on a tree; once it holds a toy, it passes the next on to the nearest free hook of that tree.</summary>
public class HangingPoint : DragGame_Parent
{
    internal override DragGame_Parent? PlaceFor(DragGame_Child item, Vector2 near)
    {
        // A tree on its way back to the shelf would take the toy along.
        if (node.GetInParents<IntMainSceneObj>() is null)
            return null;
        return node.Parent!.GetAllInChildren<HangingPoint>()
            .Where(hook => !hook.currentHoldedChild.IsAlive() || hook.currentHoldedChild == item)
            .MinBy(hook => Vector3.Distance(hook.transform.Position, transform.Position));
    }
}
