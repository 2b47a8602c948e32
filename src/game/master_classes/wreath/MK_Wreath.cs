/*
 * Leads the wreath scene from stage to stage by events, with each Choose method replacing the drag
 * game of the stage before. Process calls ChooseBody; when the wreath has settled, ChooseBeads
 * follows; when the string has settled, the main body scatters single beads and the colour panel
 * opens. A colour pick leads to ChooseBalls, which each dropped ball calls again until no free
 * place is left and the scene completes.
 */
using Wyx;
using static Korvath.DecType;

namespace Korvath;

/// <summary>The wreath master class: a wreath, a string of beads that flies apart onto it, their colour, and a ball on every free place.</summary>
public class MK_Wreath : GameController
{
    internal const DecType BodyType = wreath;
    internal const DecType BallsType = balls;
    internal const DecType BeadsType = wreath_Beads;

    const string TutorialPreference = "PlayTutorialMKWreath";

    internal bool _isBallsPhraseWasSaying;

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    static MK_MainBody Body => MK_MainBody.instance;

    /// <summary>
    /// Items and places both come from ItemsOf here, while the bead and ball stages take their
    /// places from what the main body holds.
    /// </summary>
    public void ChooseBody()
    {
        Panels.HideAllPanels();
        Panels.ShowPanel(BodyType);
        Talker.instance.TalkQueue("swgm-126");
        OverrideDragGame([new DragParams { list_CHILDS = ItemsOf(BodyType), list_PARENTS = ItemsOf(BodyType) }], 1);
    }

    public void ChooseBeads()
    {
        Panels.HideAllPanels();
        Talker.instance.TalkQueue("swgm-128");
        OverrideDragGame([new DragParams { list_CHILDS = ItemsOf(BeadsType), list_PARENTS = Held(BeadsType) }], 1);
    }

    /// <summary>
    /// Looks for free places afresh on each call. If two are left, those two are offered as the new
    /// drag game; if none, the scene completes, the tutorial preference is set and the ball panel
    /// shown above is hidden again.
    /// </summary>
    public void ChooseBalls()
    {
        Panels.HideAllPanels();
        Panels.ShowPanel(BallsType);
        // The method runs again after each ball, so the flag lets this phrase cut off other speech
        // on the first run only.
        if (!_isBallsPhraseWasSaying)
        {
            Talker.instance.StopTalkingAndClearQueue();
            Talker.instance.TalkQueue("swgm-133");
            _isBallsPhraseWasSaying = true;
        }
        var places = Body.list_HoldedDecorItems.FindAll(CanPlaceBall);
        if (places.Count > 0)
        {
            OverrideDragGame([new DragParams { list_CHILDS = ItemsOf(BallsType), list_PARENTS = places }], 1);
            return;
        }
        Complete();
        Preferences.SetInt(TutorialPreference, 2);
        Panels.HideAllPanels();
    }

    /// <summary>
    /// An item without a DragGame_Parent on its own node fails the pattern, so a dropped ball in
    /// the held list does not by itself count as a place.
    /// </summary>
    public bool CanPlaceBall(DecorItem item) =>
        item.curDecType == BallsType && item.node.Get<DragGame_Parent>() is { isParentTaken: false };

    protected override void OnCreatedOther()
    {
        list_AllowedForColorPanel.Add(BeadsType);
        list_TargetDecTypesToUse.Add(BallsType);
    }

    protected override void OnActivatedOther()
    {
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        MKBase_ColorItem.OnColorSelect += MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated += DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild += DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone += DragGame_OnEasyFirstClickDone;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        MKBase_ColorItem.OnColorSelect -= MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated -= DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild -= DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone -= DragGame_OnEasyFirstClickDone;
    }

    protected override IEnumerator Process()
    {
        yield return null;
        Talker.instance.StopTalkingAndClearQueue();
        Talker.instance.TalkQueue("swgm-125");
        yield return null;
        ChooseBody();
    }

    static List<DecorItem> Held(DecType type) => Body.list_HoldedDecorItems.FindAll(item => item.curDecType == type);

    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent parent)
    {
        var item = element.node.Get<DecorItem>()!;
        Body.AddHoldDecorItem(item);
        currentSelected_DecorItem = item;
        // Old hints go off before the switch, because the wreath case turns on the bead hint and
        // would lose it the other way round. A bead string has no case here: its next step waits
        // until it has finished moving.
        HelperDisableAll();
        StoreHelperUsed(item.curDecType);
        switch (item.curDecType)
        {
            case BallsType:
                ChooseBalls();
                break;
            case BodyType:
                Panels.HideAllPanels();
                Talker.instance.TalkQueue("swgm-131", true);
                Talker.instance.TalkQueue("swgm-132", true);
                HelperEnable([BeadsType], false);
                break;
        }
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child child, DragGame_Parent parent)
    {
        switch (TypeOf(child))
        {
            case BeadsType:
                // DropBeads uses the places that the main body gathered when the string was
                // dropped. The loose beads are copied from a template, not from the string, so the
                // string can be deleted right after.
                parent.node.GetInParents<MK_Wreath_MainBody>()?.DropBeads();
                child.node.Get<DecorItem>()!.DeleteMeAnyway();
                Talker.instance.StopTalkingAndClearQueue();
                Talker.instance.TalkQueue("swgm-129");
                Panels.ShowPanel(colorPanel);
                break;
            case BodyType:
                ChooseBeads();
                break;
        }
    }

    // The string of beads is gone by now, but the selection still knows what it was.
    void MKBase_ColorItem_OnColorSelect(Color color)
    {
        // A dropped ball becomes the selection, so from then on a colour pick leaves the beads
        // alone; with nothing selected it is ignored too.
        if (currentSelected_DecorItem?.curDecType != BeadsType)
            return;
        HelperEnable([BallsType], false);
        (Body as MK_Wreath_MainBody)?.SetColorAllBeads(color);
        ChooseBalls();
    }

    void DragGame_OnEasyFirstClickDone(DragGame_Child item)
    {
        item.EnableDisableHelper(true);
        item.StartStopIEHelper(true);
    }

    /// <summary>
    /// Clones appear during play, so their items are entered in list_allChilds here, and the
    /// handler below takes out the item of a deleted clone.
    /// </summary>
    void DragGame_Child_OnCloneCreated(DragGame_Child clone, DragGame_Child childBase) =>
        clone.node.CollectInChildren(list_allChilds);

    void DragGame_Child_OnDeleteReturnedChild(DragGame_Child clone) =>
        list_allChilds.Remove(clone.node.Get<DecorItem>()!);
}
