using Scripts_Halvern;

namespace Korvath;

/// <summary>The little house: a wall, then a door, a window, a pipe and a roof in any order, glue and a ribbon.</summary>
public partial class MK_House : GameController
{
    const float GlueSeconds = 2;
    const float OldPartSeconds = 3;
    const float OutlineAlpha = 0.3f;

    /// <summary>The house parts, armed together once a wall is up.</summary>
    internal DecType[] defaultDecs = [DecType.wall, DecType.roof, DecType.pipe, DecType.window, DecType.door];

    /// <summary>A wall has been accepted: a new one replaces the house.</summary>
    internal bool isFirstDropDone;

    /// <summary>A roof has been accepted and has asked for the glue.</summary>
    internal bool isGlueUsed;

    /// <summary>Which kind of thing a button, tray or item of the house stands for.</summary>
    public enum DecorItemType
    {
        walls = 0,
        roofs = 1,
        pipe = 2,
        doors = 3,
        windows = 4,
        strip = 5,
    }

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    public override void CheckSaveAllowed()
    {
        if (list_TargetDecTypesToUse.Count == 0)
            Talker.instance.TalkQueue("swgm-61", true);
    }

    /// <summary>Puts the trays away and brings out the one of a type; for <see cref="DecType.house"/> none.</summary>
    public void SetNextPart(DecType dec)
    {
        Panels.HideAllPanels();
        if (dec == DecType.house)
            ConfirmButton.Instance.OrNull()?.node.Active = false;
        else
            Panels.ShowPanel(dec);
    }

    /// <summary>Notes on every button of a type that its part has been placed.</summary>
    public void StoreItemDropped(DecType type) =>
        list_AllButtons
            .FindAll(button => button.curDecType == type)
            .ForEach(button => button.isItemAlreadyDropped = true);

    /// <summary>The first button still on whose part has not been placed, when it is a house button.</summary>
    public MK_House_Button? GetUnusedButton() =>
        list_AllButtons.Find(button => button is { isButtonEnabled: true, isItemAlreadyDropped: false })
        as MK_House_Button;

    protected override void OnStartedOther()
    {
        MK_MainBody.instance.node.Get<MKBase_ColorObjForAplly>()?.SetColorForAllChildrens(OutlineAlpha);
        Panels.HideAllPanels();
        Panels.ShowPanel(DecType.wall);
    }

    protected override void OnActivatedOther()
    {
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        ConfirmButton.OnSetNexttDec += SetNextPart;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        ConfirmButton.OnSetNexttDec -= SetNextPart;
    }

    protected override IEnumerator Process()
    {
        ButtonsEnable([DecType.wall]);
        Talker.instance.TalkQueue("swgm-53");
        Talker.instance.TalkQueue("swgm-54");
        HelperEnable([DecType.wall], false);
        SetDragGame([DecType.wall]);
        yield return null;
    }

    /// <summary>Lets the glue fall, then sends the bottle home and brings the ribbons.</summary>
    IEnumerator IeGlueDrop(DragGame_Child glue)
    {
        MK_GoldenFinger_GlueAnim.instance.SetEnableAnimEffect(true);
        yield return Waits.Seconds(GlueSeconds);
        DragGame.instance.ReturnBackChildElement(glue);
        Panels.HideAllPanels();
        Panels.ShowPanel(DecType.glove_strip);
        ButtonsEnable(false);
        SetDragGame([DecType.glove_strip]);
    }
}
