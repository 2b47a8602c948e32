using Scripts_Halvern;

namespace Korvath;

/// <summary>The felt animal: an animal, its scarf and hat, a ribbon, a stitch of the needle and a sock in a colour.</summary>
public partial class MK_Animals : GameController
{
    const float NeedleSeconds = 2;

    /// <summary>An animal has been accepted: a new one starts the dressing again.</summary>
    internal bool isFirstDropDone;

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    static List<DecorItem> Held(DecType type) =>
        MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == type);

    /// <summary>Puts the trays away and brings out the one of a type; for <see cref="DecType.house"/> none.</summary>
    public void SetNextPart(DecType dec)
    {
        Panels.HideAllPanels();
        if (dec == DecType.house)
            ConfirmButton.Instance.OrNull()?.node.Active = false;
        else
            Panels.ShowPanel(dec);
    }

    /// <summary>Arms the animal, scarf, hat, ribbon and sock together; an animal may replace the one that is up.</summary>
    public void SetDressingGame() =>
        OverrideDragGame(
            [
                Group(DecType.glove_glooveBody, Held(DecType.glove_glooveBody)),
                Group(DecType.scarf, Held(DecType.scarf)),
                Group(DecType.hat, Held(DecType.hat)),
                Group(DecType.glove_strip, Held(DecType.glove_strip)),
                Group(DecType.sock, Held(DecType.sock)),
                Group(DecType.glove_glooveBody, ItemsOf(DecType.glove_glooveBody)),
            ],
            1
        );

    protected override void OnStartedOther()
    {
        Panels.HideAllPanels();
        Panels.ShowPanel(DecType.glove_glooveBody);
    }

    protected override void OnActivatedOther()
    {
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect += MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated += DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild += DragGame_Child_OnDeleteReturnedChild;
        ConfirmButton.OnSetNexttDec += SetNextPart;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect -= MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated -= DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild -= DragGame_Child_OnDeleteReturnedChild;
        ConfirmButton.OnSetNexttDec -= SetNextPart;
    }

    protected override IEnumerator Process()
    {
        yield return null;
        ButtonsEnable(false);
        ButtonsEnable([DecType.glove_glooveBody]);
        Talker.instance.TalkQueue("swgm-67");
        HelperEnable([DecType.glove_glooveBody], false);
        Talker.instance.TalkQueue("swgm-68");
        OverrideDragGame([Group(DecType.glove_glooveBody, Held(DecType.glove_glooveBody))], 1);
    }

    // Said again after every later arrival, as a reminder that the animal can be kept.
    protected override void SayFinalPhrase() => Talker.instance.TalkQueue("swgm-78");

    DragParams Group(DecType items, List<DecorItem> zones) =>
        new() { list_CHILDS = ItemsOf(items), list_PARENTS = zones };

    /// <summary>Sews, then sends the needle home and lets the dressing go on.</summary>
    IEnumerator IeNeedle(DragGame_Child needle)
    {
        needle.node.Get<Animator>()?.Fire("Trigger");
        yield return Waits.Seconds(NeedleSeconds);
        DragGame.instance.SimulateDropWrongAndMoveBack(needle);
        ButtonsEnable(true);
        SetDressingGame();
        HelperEnable([DecType.hat, DecType.scarf, DecType.glove_strip, DecType.sock], false);
    }
}
