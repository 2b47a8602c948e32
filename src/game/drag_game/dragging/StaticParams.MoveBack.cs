namespace Korvath;

public static partial class StaticParams
{
    /// <summary>Glides a drag item home without the drag game hearing of it.</summary>
    public static IEnumerator MoveBack(Transform objectToMove)
    {
        var item = objectToMove.node.Get<DragGame_Child>()!;
        (item.placed, item.busyBack) = (false, true);
        yield return Glide(objectToMove, () => item.defaultPosition.Position.XY, speed: 5, arrival: 0.05f);
        item.busyBack = false;
        objectToMove.node.Get<SpriteRenderer>()?.Order = 1;
    }
}
