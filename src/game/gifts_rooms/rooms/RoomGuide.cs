using Scripts_Halvern;

namespace Korvath;

/// <summary>Answers each drop in a room, and shows with the hand how to put up a tree, hang a toy and look around.</summary>
public class RoomGuide : Behaviour
{
    const float Patience = 2.5f;
    const float DragSeconds = 1.6f;
    const float Panned = 2;

    // All rooms pan alike, so once is enough.
    static bool hasPanned;

    internal DragGame_Parent[] treePlaces = [];
    internal TapTip tapTip = null!;
    internal DragAndDropTip dragTip = null!;
    internal DragAndDropTip panTip = null!;
    internal Transform panFrom = null!;
    internal Transform panTo = null!;

    PanelAlign treeShelf = null!;
    float idle;
    bool isPanDue;
    bool hasShownPan;

    IntHouse House => node.Get<IntHouse>()!;

    protected override void OnStarted()
    {
        treeShelf = World.Find("Scroller_ChristmasTrees")!.Get<PanelAlign>()!;
        Tweens.Delay(0.1f, House.OnButtonDecors).For(this);
    }

    protected override void OnActivated() => DragGame.OnDropCorrect += DragGame_OnDropCorrect;

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= DragGame_OnDropCorrect;

    protected override void OnFrame()
    {
        var isChoosingTree = treeShelf.IsOut || IsTree(DragGame.instance.hit);
        foreach (var place in treePlaces)
            place.node.Find("Outline")!.Active = isChoosingTree && !place.currentHoldedChild.IsAlive();

        hasPanned |= MathF.Abs(Camera.Main!.transform.Position.X) > Panned;
        if (Pointer.IsHeld)
        {
            (idle, isPanDue) = (0, false);
            panTip.Stop();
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
        var placed = World.Find<IntMainSceneObj>()!.node.GetAllInChildren<DragGame_Child>();
        var tree = placed.Find(IsTree);
        var stocked = World.FindAll<FillPanel>().Find(stock => stock.list_CurrentItems.Count > 0);
        isPanDue = tree is not null && (stocked is null || !placed.TrueForAll(IsTree));
        if (isPanDue)
            return;

        // Until the tree shelf has been opened, the room's own finger points at its button.
        var shelf = World
            .FindAll<ScrollerPanelController>()
            .Find(shelf => shelf.node.Get<PanelAlign>()!.currentPanelState == PanelState.shownNow);
        var offered = shelf?.node.GetInChildren<DragGame_Child>();
        if (offered is not null && IsTree(offered) == tree is null)
            dragTip.Run(offered.transform, tree?.transform ?? treePlaces[0].transform, DragSeconds);
        else if (tree is not null && stocked is not null)
            tapTip.Run(World.Find(IsTree(offered) ? "ButtonDecors" : $"Tab-{stocked.currentType}/Tip")!.transform);
    }

    void ShowPan()
    {
        hasShownPan = true;
        World.Find<PlayerController>()!.TalkQueue("room-pan");
        panTip.Run(panFrom, panTo, DragSeconds);
    }
}
