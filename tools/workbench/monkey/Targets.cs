using Korvath;
using Scripts_Halvern;

namespace Tinsel.Workbench;

/// <summary>What the monkey can see and reach just now, in stage pixels.</summary>
static class Targets
{
    static Rect Stage => new(0, 0, Display.Width, Display.Height);

    public static List<Vector2> Controls() =>
        [
            .. from control in World.FindAll<Control>()
            let place = Aim.At(control.node)
            where !IsWayOut(control.node)
            where Stage.Contains(place) && UiEvents.GraphicAt(place)?.node.IsWithin(control.node) == true
            select place,
        ];

    public static List<Vector2> Things() =>
        [.. Physics.Colliders.Where(thing => !IsWayOut(thing.node) && IsInReach(thing)).Select(Middle)];

    public static List<Vector2> WaysOut() => [.. World.Nodes().Where(IsWayOut).Select(Aim.At).Where(Stage.Contains)];

    /// <summary>The items that the drag game would let the child take.</summary>
    public static List<Collider> Items() =>
        DragGame.instance.OrNull() is { game: true, list_targetChilds: { } items }
            ? [.. Shapes(items).Where(IsInReach)]
            : [];

    /// <summary>For each shelf of a room that is not bare, the buttons that open it.</summary>
    public static List<SceneNode[]> Stocked() =>
        World.Find("ButtonDecors") is { } toys
            ?
            [
                [World.Find("ButtonChristmasTrees")!],
                .. from shelf in World.FindAll<FillPanel>()
                where shelf.list_CurrentItems.Count > 0
                select new[] { toys, World.Find($"Tab-{shelf.currentType}")! },
            ]
            : [];

    public static IEnumerable<Collider> ZonesFor(Collider item) =>
        Shapes([.. item.node.Get<DragGame_Child>()!.list_TargetParents, .. DragGame.instance.list_TargetParents ?? []])
            .Where(zone => Stage.Overlaps(OnStage(zone)));

    public static Vector2 Middle(Collider thing) => OnStage(thing).Centre;

    public static Rect VisiblePart(Collider thing) =>
        Rect.Between(Vector2.Max(OnStage(thing).Min, Stage.Min), Vector2.Min(OnStage(thing).Max, Stage.Max));

    static IEnumerable<Collider> Shapes(IEnumerable<Component> things) =>
        things
            .Where(thing => thing.IsAlive() && thing.isLive)
            .Select(thing => thing.node.Get<Collider>())
            .OfType<Collider>();

    static Rect OnStage(Collider thing) => Rect.Between(OnStage(thing.Bounds.Min), OnStage(thing.Bounds.Max));

    static Vector2 OnStage(Vector2 inWorld) => Camera.Main?.WorldToScreen(inWorld.WithZ(0)).XY ?? inWorld;

    // A shelf is the one piece of UI that does not hide what lies on it.
    static bool IsInReach(Collider thing) =>
        Stage.Contains(Middle(thing))
        && UiEvents.GraphicAt(Middle(thing)) is var cover
        && (cover is null || cover.node.GetInParents<PanelAlign>() is { } shelf && thing.node.IsWithin(shelf.node));

    static bool IsWayOut(SceneNode node) =>
        node.Has<UIButtonController>()
        || node.Has<IntButtonNextRoom>()
        || node.Has<IntGift>()
        || node.Name == "ButtonTrash";
}
