namespace Korvath;

/// <summary>Closes a room's zones while the pointer is over a shelf, so that what is dropped there goes back on it.</summary>
public class ZoneCover : Behaviour
{
    List<Collider> zones = [];

    // Before the drag game looks for a zone.
    public ZoneCover() => callOrder = -1;

    protected override void OnStarted() =>
        zones = World.FindAll<DragGame_Parent>().ConvertAll(zone => zone.node.Get<Collider>()!);

    protected override void OnFrame()
    {
        if (!Pointer.WentUp)
            return;

        // The pause and the curtain are no shelves: minimising in mid-drag must not strip a decorated tree.
        var isOpen =
            UiEvents.GraphicAt(Pointer.Position) is not { } cover || cover.node.GetInParents<Modal>() is not null;
        foreach (var zone in zones)
            zone.enabled = isOpen;
    }
}
