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
        var isOpen = !UiEvents.IsPointerOverUi;
        foreach (var zone in zones)
            zone.enabled = isOpen;
    }
}
