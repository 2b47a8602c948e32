using Scripts_Halvern;
using Wyx;

namespace Korvath;

/// <summary>A room of the house as an endless drag level: trees go on the tree places, toys on trees and walls.</summary>
public partial class IntHouse : GameController
{
    const int ToysThatOpenGifts = 2;

    static readonly DecType[] ToyTypes =
    [
        DecType.animal,
        DecType.balls,
        DecType.snowflake,
        DecType.cone,
        DecType.house,
        DecType.bird,
        DecType.glove,
        DecType.cookie,
        DecType.sock,
        DecType.wreath,
        DecType.buttons,
    ];

    internal Button _treesButton = null!;
    internal TapTip _treesButtonTip = null!;

    int fineryCounter;

    public void SetDragGame()
    {
        List<DecorItem> finery =
        [
            .. list_allChilds.Where(zone => zone.name == "DecorArea_CommonFinery_PARENT"),
            .. list_allChilds.Where(zone => zone.name.Contains("DecorArea_WALL_PARENT")),
            .. ItemsOf(DecType.glove_snowFlakePos),
        ];
        var toys = ToyTypes.Select(type => new DragParams { list_CHILDS = ItemsOf(type), list_PARENTS = finery });
        OverrideDragGame([GetDragParams(DecType.christmasTree), .. toys], 1);
    }

    public void OnButtonDecors() => ShowOnly("Scroller_DecTypes");

    public void OnButtonChristmasTrees() => ShowOnly("Scroller_ChristmasTrees");

    public void ShowFinger()
    {
        _treesButton.Clicked.Add(HideFinger);
        _treesButtonTip.Run();
    }

    public void HideFinger()
    {
        _treesButton.Clicked.Remove(HideFinger);
        _treesButtonTip.Stop();
    }

    public void EnableAllGifts() => World.FindAll<IntGift>().ForEach(gift => gift.EnableGift());

    /// <summary>Sends whatever hangs on a tree back to the shelves.</summary>
    public void ReturnChilds(DragGame_Child item) =>
        ToysOn(item).ForEach(DragGame.instance.SimulateDropWrongAndMoveBack);

    protected override void OnCreatedOther()
    {
        World.Find("ButtonDecors")?.Get<Button>()?.Clicked.Add(OnButtonDecors);
        World.Find("ButtonChristmasTrees")?.Get<Button>()?.Clicked.Add(OnButtonChristmasTrees);
    }

    protected override void OnActivatedOther()
    {
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        FillPanel.OnPanelReady += FillPanel_OnPanelReady;
        DragGame.OnDropWrong += DragGame_OnDropWrong;
        SaveController.OnLoadCompleted += SaveController_OnLoadCompleted;
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        Swipe.OnMouseClickUp += Swipe_OnMouseClick;
        DragGame.OnDropWrongOnePar += DragGame_OnDropWrongOnePar;
        Swipe.OnMouseDoubleClick += Swipe_OnMouseDoubleClick;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        FillPanel.OnPanelReady -= FillPanel_OnPanelReady;
        DragGame.OnDropWrong -= DragGame_OnDropWrong;
        SaveController.OnLoadCompleted -= SaveController_OnLoadCompleted;
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        Swipe.OnMouseClickUp -= Swipe_OnMouseClick;
        DragGame.OnDropWrongOnePar -= DragGame_OnDropWrongOnePar;
        Swipe.OnMouseDoubleClick -= Swipe_OnMouseDoubleClick;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
    }

    protected override IEnumerator Process()
    {
        // The shelves fill in the first frame.
        yield return null;
        StandClear();
        mirel!.WalkSetWalkAnimType(WalkAnimType.Walking2);
        mirel.TalkQueue("swgm-153");
        mirel.TalkQueue("swgm-161");
        SetDragGame();
        if (!HouseSceneParam.CheckChristTreePresent(SceneLoader.GetCurrentScene()))
            ShowFinger();
    }

    /// <summary>Stands Mirel on the free spot nearest to where the room first puts her.</summary>
    void StandClear()
    {
        // That first spot is chosen by eye, room by room, and an eye misses a tenth of a unit.
        var at = mirel!.transform.Position;
        if (FloorSpot.Nearest(mirel.node, at.X) is { } x)
            mirel.transform.Position = at with { X = x };
    }

    static void ShowOnly(string panel)
    {
        IntPanelAlignController.instance.HideAllPanels();
        IntPanelAlignController.instance.ShowPanel(panel);
    }

    static bool IsTree(DragGame_Child item) => TypeOf(item) == DecType.christmasTree;

    static List<DragGame_Child> ToysOn(DragGame_Child item) =>
        IsTree(item) ? item.node.GetAllInChildren<DragGame_Child>().FindAll(toy => toy.name != item.name) : [];

    static void AllowPan(bool allow) => CameraObserve.instance.OrNull()?.EnableDisable(allow);

    void FillPanel_OnPanelReady(FillPanel panel)
    {
        panel.node.CollectInChildren(list_allChilds);

        // Only this shelf's toys are new; masking every shelf's again, for each of eleven shelves, grew with them all.
        DragGame_SpriteMask.instance.OrNull()?.MaskBelow(panel.node);
    }

    void SaveController_OnLoadCompleted(ObjectIdentifier loaded)
    {
        if (!loaded.name.Contains("MainSceneObj"))
            return;
        foreach (
            var part in loaded
                .node.GetAllInChildren<ObjectIdentifier>(includeInactive: true)
                .Where(part => part != loaded)
        )
            IntDragParamCreator.instance.AddDragParams(part.node);
        loaded.node.CollectInChildren(list_allChilds);
        SetDragGame();
    }

    void DragGame_OnDragStartedOnePar(DragGame_Child item)
    {
        AllowPan(false);

        // A place that still named a moved tree would send it to the shelf when the next tree came.
        if (item.currentParentHoldMe.OrNull() is { } place && place.currentHoldedChild == item)
            place.currentHoldedChild = null;
        item.currentParentHoldMe = null;

        // A tree is carried in front of everything, and would hide its own toys.
        ToysOn(item).ForEach(toy => toy.SetTemp__SortingLayer());
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        ToysOn(item).ForEach(toy => toy.SetDropCorrect_SortingLayerName());
    }

    void DragGame_OnDropCorrect(DragGame_Child item, DragGame_Parent zone)
    {
        AllowPan(true);

        // Armed anew before the drag game can count this drop as its last, so the room never ends.
        SetDragGame();
        if (IsTree(item))
        {
            string[] advice = DragGame.instance.isEasy
                ? ["swgm-155", "swgm-160", "swgm-163"]
                : ["swgm-156", "swgm-164"];
            foreach (var phrase in (string[])["swgm-158", "swgm-159", .. advice])
                mirel!.TalkQueue(phrase, checkIsPhraseUsed: true);
        }
        else if (++fineryCounter == ToysThatOpenGifts)
            EnableAllGifts();
    }

    void DragGame_OnDropWrong(DragGame_Child item, DragGame_Parent zone) => DragGame_OnDropWrongOnePar(item);

    void DragGame_OnDropWrongOnePar(DragGame_Child item)
    {
        AllowPan(true);
        ReturnChilds(item);
    }

    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? previous, DragGame_Child item)
    {
        if (previous.IsAlive() && previous != item && IsTree(previous))
            previous.node.GetAllInChildren<DragGame_Child>().ForEach(DragGame.instance.SimulateDropWrongAndMoveBack);
    }
}
