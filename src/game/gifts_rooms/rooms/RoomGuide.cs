using Scripts_Halvern;
using Scripts_Halvern.Extenders;

namespace Korvath;

/// <summary>Answers each drop in a room, and shows with the hand how to put up a tree, hang a toy and look around.</summary>
public class RoomGuide : Behaviour
{
    const float Patience = 2.5f;
    const float DragSeconds = 1.6f;
    const float Panned = 2;
    const int PanLegs = 2;
    const float GripMargin = 1.2f;

    /// <summary>A finger's width about the grip, so that the hand is not taken to mean a toy beside it.</summary>
    static readonly Vector2[] Around = [default, new(-0.8f, 0), new(0.8f, 0), new(0, -0.8f), new(0, 0.8f)];

    /// <summary>High on the wall, above the trees' lowest toys, then lower down.</summary>
    static readonly float[] GripHeights = [3.2f, 2.4f, 4];

    // All rooms pan alike, so once is enough.
    static bool hasPanned;

    internal DragGame_Parent[] treePlaces = [];
    internal TapTip tapTip = null!;
    internal DragAndDropTip dragTip = null!;
    internal DragAndDropTip panTip = null!;

    /// <summary>Put where the hand takes hold of the room as it shows a pan.</summary>
    internal Transform panGrip = null!;

    PanelAlign treeShelf = null!;

    // Found once: a room holds tens of thousands of nodes, and a search of them all shows in the frame.
    IntMainSceneObj room = null!;
    List<FillPanel> stocks = [];
    List<ScrollerPanelController> shelves = [];
    readonly Dictionary<string, Transform> taps = [];
    float idle;
    bool isPanDue;
    bool hasShownPan;
    Routine? sliding;
    float slideStart;

    IntHouse House => node.Get<IntHouse>()!;

    protected override void OnStarted()
    {
        treeShelf = World.Find("Scroller_ChristmasTrees")!.Get<PanelAlign>()!;
        (room, stocks, shelves) = (
            World.Find<IntMainSceneObj>()!,
            World.FindAll<FillPanel>(Reach.Inactive),
            World.FindAll<ScrollerPanelController>(Reach.Inactive)
        );
        Tweens.Delay(0.1f, House.OnButtonDecors).For(this);
    }

    protected override void OnActivated() => DragGame.OnDropCorrect += DragGame_OnDropCorrect;

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= DragGame_OnDropCorrect;

    protected override void OnFrame()
    {
        var isChoosingTree = treeShelf.IsOut || IsTree(DragGame.instance.hit);
        foreach (var place in treePlaces)
            place.node.Find("Outline")!.Active = isChoosingTree && !place.currentHoldedChild.IsAlive();

        // The hand's own pan is no sign that the child knows how.
        hasPanned |= sliding is null && MathF.Abs(Camera.Main!.transform.Position.X) > Panned;
        if (Pointer.IsHeld)
        {
            (idle, isPanDue) = (0, false);
            StopPan();
            tapTip.Stop();
            dragTip.Stop();
        }
        else if (idle < Patience && (idle += Clock.Delta) >= Patience)
            ShowNextStep();
        else if (isPanDue && !hasPanned && !hasShownPan && Talker.instance.list_TalkQueue.Count == 0)
            ShowPan();
    }

    static bool IsTree(DragGame_Child? item) =>
        item.OrNull()?.node.Get<DecorItem>()?.curDecType == DecType.christmasTree;

    void DragGame_OnDropCorrect(DragGame_Child item, DragGame_Parent zone)
    {
        SFX.Play(IsTree(item) ? "chime" : "place", 1);
        House.DropEffect((zone.tempHolderDropPos.OrNull() ?? zone.transform).Position);

        // What a child wants next after a tree is toys for it.
        if (IsTree(item))
            House.OnButtonDecors();
    }

    void ShowNextStep()
    {
        var placed = room.node.GetAllInChildren<DragGame_Child>();
        var tree = placed.Find(IsTree);
        var stocked = stocks.Find(stock => stock.node.ActiveInTree && stock.list_CurrentItems.Count > 0);
        isPanDue = tree is not null && (stocked is null || !placed.TrueForAll(IsTree));
        if (isPanDue)
            return;

        // Until the tree shelf has been opened, the room's own finger points at its button.
        var shelf = shelves.Find(shelf =>
            shelf.node.ActiveInTree && shelf.node.Get<PanelAlign>()!.currentPanelState == PanelState.shownNow
        );
        var offered = shelf?.node.GetInChildren<DragGame_Child>();
        if (offered is not null && IsTree(offered) == tree is null)
            dragTip.Run(offered.transform, tree?.transform ?? treePlaces[0].transform, DragSeconds);
        else if (tree is not null && stocked is not null)
            tapTip.Run(Tap(IsTree(offered) ? "ButtonDecors" : $"Tab-{stocked.currentType}/Tip"));
    }

    Transform Tap(string path) =>
        taps.TryGetValue(path, out var place) ? place : taps[path] = World.Find(path)!.transform;

    void ShowPan()
    {
        hasShownPan = true;
        if (CameraObserve.instance.OrNull() is not { enabled: true } pan)
            return;
        var camera = Camera.Main!;
        var from = camera.transform.Position.X;
        var (left, right) = pan.ReachX;
        var slide = right - from >= from - left ? right - from : left - from;
        if (MathF.Abs(slide) < Panned || Grip(camera, slide) is not { } grip)
            return;
        World.Find<PlayerController>()!.TalkQueue("room-pan");

        // The hand holds on to one spot of the wall, and the room goes with it, as it would under a finger.
        panGrip.Position = grip.WithZ(panGrip.Position.Z);
        panTip._loops = PanLegs;
        panTip.Run(panGrip, panGrip, DragSeconds);
        slideStart = from;
        sliding = this.StartRoutine(Slide(camera.transform, from, from + slide));
    }

    /// <summary>A touch ends the show at once, and puts the room back where the child left it.</summary>
    void StopPan()
    {
        panTip.Stop();
        if (sliding is null)
            return;
        sliding.Stop();
        sliding = null;
        var camera = Camera.Main!.transform;
        camera.Position = camera.Position with { X = slideStart };
    }

    /// <summary>There and back, in step with the hand's presses.</summary>
    IEnumerator Slide(Transform camera, float from, float to)
    {
        for (var leg = 0; leg < PanLegs; leg++)
        {
            yield return Waits.Seconds(FingerUtils.TAP_DOWN_ANIM_LENGTH);
            for (var time = 0f; time < DragSeconds; time += Clock.Delta)
            {
                camera.Position = camera.Position with { X = Maths.Lerp(from, to, time / DragSeconds) };
                yield return null;
            }
            camera.Position = camera.Position with { X = to };
            yield return Waits.Seconds(FingerUtils.TAP_DOWN_ANIM_LENGTH);
            (from, to) = (to, from);
        }
        sliding = null;
    }

    /// <summary>
    /// A spot of bare wall that stays on the screen all the way, where a press takes hold of the room rather than
    /// of a toy, a tree, a hook or a button.
    /// </summary>
    static Vector2? Grip(Camera camera, float slide)
    {
        var middle = camera.transform.Position.XY;
        var reach = camera.View.Size.X / 2 - GripMargin;
        var mirel = World.Find<PlayerController>()?.node.GetBounds();
        var spots =
            from step in Enumerable.Range(-8, 17)
            from height in GripHeights
            orderby MathF.Abs(step), Array.IndexOf(GripHeights, height)
            select new Vector2(middle.X + slide / 2 + step / 2f, height);
        foreach (var spot in spots)
        {
            var end = spot - new Vector2(slide, 0);
            if (MathF.Abs(spot.X - middle.X) > reach || MathF.Abs(end.X - middle.X) > reach)
                continue;
            if (mirel?.Contains(spot) == true || !IsBare(camera, spot) || !IsBare(camera, end))
                continue;
            if (Around.All(step => IsWall(spot + step)))
                return spot;
        }
        return null;
    }

    /// <summary>Where a press would pan the room rather than take something.</summary>
    static bool IsWall(Vector2 spot) =>
        !Physics
            .HitsAt(spot)
            .Any(hit =>
                hit.node.Has<DragGame_Child>() || hit.node.Has<MK_ButtonBase>() || hit.node.Has<HangingPoint>()
            );

    /// <summary>Whether a point of the world, shown where the view's middle is, lies under no shelf or button.</summary>
    static bool IsBare(Camera camera, Vector2 spot) =>
        UiEvents.GraphicAt(camera.WorldToScreen(spot.WithZ(0)).XY) is null;
}
