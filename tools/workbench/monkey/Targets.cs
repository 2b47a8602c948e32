using Korvath;
using Scripts_Halvern;

namespace Tinsel.Workbench;

/// <summary>What the monkey can see and reach just now, in stage pixels.</summary>
static class Targets
{
    static Rect Stage => new(0, 0, Display.Width, Display.Height);

    /// <summary>What answers to a press: the controls of the interface, and the cards of a board that is dealt.</summary>
    public static List<Vector2> Controls() =>
        [
            .. from control in World.FindAll<Control>()
            let place = Aim.At(control.node)
            where !IsWayOut(control.node)
            where Stage.Contains(place) && UiEvents.GraphicAt(place)?.node.IsWithin(control.node) == true
            select place,
            .. from card in Cards() where IsInReach(card) select Middle(card),
            .. from snow in SnowToRoll() where IsInReach(snow) select Middle(snow),
        ];

    public static List<Vector2> Things() =>
        [.. Physics.Colliders.Where(thing => !IsWayOut(thing.node) && IsInReach(thing)).Select(Middle)];

    /// <summary>Where the hint hand points, when one is shown.</summary>
    public static Vector2? Hand() =>
        World.FindAll<Finger>().Find(hand => hand.node.ActiveInTree) is { } hand
            ? OnStage(hand.transform.Position.XY)
            : null;

    public static List<Vector2> WaysOut() => [.. World.Nodes().Where(IsWayOut).Select(Aim.At).Where(Stage.Contains)];

    /// <summary>The items that the drag game would let the child take.</summary>
    public static List<Collider> Items() =>
        DragGame.instance.OrNull() is { game: true } game ? [.. Shapes(Takeable(game)).Where(IsInReach)] : [];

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

    public static IEnumerable<Collider> ZonesFor(Collider item)
    {
        var (child, game) = (item.node.Get<DragGame_Child>()!, DragGame.instance);
        return Shapes([.. child.list_TargetParents, .. game.list_TargetParents ?? ZonesByName(game, child)])
            .Where(zone => Stage.Overlaps(OnStage(zone)));
    }

    public static Vector2 Middle(Collider thing) => OnStage(thing).Centre;

    public static Rect VisiblePart(Collider thing) =>
        Rect.Between(Vector2.Max(OnStage(thing).Min, Stage.Min), Vector2.Min(OnStage(thing).Max, Stage.Max));

    // A rule by names lists neither items nor zones: the scene's own items and zones are tried against it.
    static IEnumerable<DragGame_Child> Takeable(DragGame game) =>
        game.list_targetChilds
        ?? World
            .FindAll<DragGame_Child>()
            .Where(item => item.currentState != DragGame_Child_State.dropCorrect && game.CheckIsClickCorrect(item));

    static IEnumerable<DragGame_Parent> ZonesByName(DragGame game, DragGame_Child item) =>
        World
            .FindAll<DragGame_Parent>()
            .Where(zone => !zone.isParentTaken && zone.name.Contains(item.name, StringComparison.Ordinal))
            .Where(_ => game.isGetByName ? game.nameChild == item.name : game.isGetByCompareNames);

    // The snowman's snow answers a rub while a ball waits to be rolled there; rolling three takes a while.
    static IEnumerable<Collider> SnowToRoll() =>
        World.Find<SG_Snowman>() is { currentSnowBall.movementEnabled: true }
            ? Physics.Colliders.Where(shape => shape.node.Name == "DragArea")
            : [];

    // The memory game turns its cards by its own hit test, as soon as a board has been dealt.
    static IEnumerable<Collider> Cards() =>
        World.Find<RedGift_Memory>() is { isBuildPlaneCompleted: true }
            ? Shapes(World.FindAll<RedGift_Memory_Item>().Where(card => card.isCanBeClicked))
            : [];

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
