using Wyx;
using static Korvath.DecType;

namespace Korvath;

/// <summary>
/// The cookie master class: six cookies pressed out of dough, baked with the magic stick, iced and given a ribbon each.
/// Every cookie is a toy of its own.
/// </summary>
public partial class MK_Cookie : GameController
{
    const int Cookies = 6;

    internal int dropFormCounter;
    internal int magicBrushCounter;
    internal int creamCounter;
    internal int stripCounter;

    /// <summary>Cookies on disk, so that another try after a failure saves only the others.</summary>
    readonly HashSet<MK_Cookie_Final> saved = [];

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    public void ShowStripsPanel()
    {
        Panels.HideAllPanels();
        Panels.ShowPanel(glove_strip);
    }

    protected override void OnActivatedOther()
    {
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Child.OnCloneCreated += DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild += DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone += DragGame_OnEasyFirstClickDone;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Child.OnCloneCreated -= DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild -= DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone -= DragGame_OnEasyFirstClickDone;
    }

    /// <summary>
    /// Saves every finished cookie, each as a toy of its own. One that cannot be written stops nothing: the others are
    /// saved, the scene stays, and another press saves only what is not on disk yet.
    /// </summary>
    protected override void PanelUIBase_OnSave()
    {
        var isAllSaved = true;
        foreach (var cookie in MK_MainBody.instance.node.GetAllInChildren<MK_Cookie_Final>().Except(saved).ToList())
        {
            if (TrySave(cookie.node))
                saved.Add(cookie);
            else
                isAllSaved = false;
        }
        if (isAllSaved)
            SceneLoader.SwitchToScene(Scenes.Map_Workshop, -1);
    }

    protected override IEnumerator Process()
    {
        yield return null;
        ButtonsEnable(false);
        Talker.instance.TalkQueue("swgm-140");
        yield return Waits.While(() => Talker.instance.isTalkingNow);
        Talker.instance.TalkQueue("swgm-141");
        Panels.ShowPanel(glove_glooveBody);
        Arm(glove_glooveBody);
    }

    protected override string GetHelperPhrase(HelperBloomer helper) =>
        helper.curDecType switch
        {
            glove_strip => "swgm-76",
            glove_brush => "swgm-142",
            glove_glue => "swgm-143",
            _ => base.GetHelperPhrase(helper),
        };

    /// <summary>Lets the items of a type go on the places of that type that the tray and its cookies hold.</summary>
    void Arm(DecType type) =>
        OverrideDragGame(
            [
                new DragParams
                {
                    list_CHILDS = ItemsOf(type),
                    list_PARENTS = MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == type),
                },
            ],
            1
        );

    void EnablePartButtons()
    {
        foreach (var button in list_AllButtons.Where(button => !button.isButtonDisabledForever))
            button.EnableButton(true);
    }

    void DragGame_OnDragStartedOnePar(DragGame_Child item)
    {
        if (TypeOf(item) != glove_brush)
            return;
        Panels.HideAllPanels();
        HelperDisableAll();
    }

    void DragGame_OnEasyFirstClickDone(DragGame_Child item)
    {
        item.EnableDisableHelper(true);
        item.StartStopIEHelper(true);
    }

    void DragGame_Child_OnCloneCreated(DragGame_Child clone, DragGame_Child childBase) =>
        clone.node.CollectInChildren(list_allChilds);

    void DragGame_Child_OnDeleteReturnedChild(DragGame_Child clone) =>
        list_allChilds.Remove(clone.node.Get<DecorItem>()!);
}
