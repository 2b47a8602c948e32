/*
 * Holds the state and the shared steps of the button picture. Process begins with the card alone,
 * and the drag handlers then call SetNextPart to choose the visible tray and SetFullDragGame to
 * arm the parts. The two are independent: a part can be armed while its tray is hidden. Glue takes
 * a path of its own through IeGlueDrop, which clears old ribbons, waits and then offers only the
 * ribbon. list_TargetDecTypesToUse names the parts still due, and an empty list means the picture
 * can be praised as finished.
 */
using Scripts_Halvern;

namespace Korvath;

/// <summary>The button picture: a card in a colour, a figure, a window and button snowflakes, glue and a ribbon.</summary>
public partial class MK_Buttons : GameController
{
    /// <summary>
    /// How long the glue stays on the picture before it is sent back.
    /// </summary>
    const float GlueSeconds = 2;
    /// <summary>
    /// Wait between the card's arrival and the moment the figure's button and hint come on.
    /// </summary>
    const float BodyButtonSeconds = 4.5f;

    /// <summary>Raised when a snowflake's hint is to be said.</summary>
    public static event Action? OnGlove_snowflake;

    /// <summary>Raised when a snowflake is taken.</summary>
    public static event Action? OnEndGame;

    /// <summary>Snowflakes that have arrived, counted up to 2.</summary>
    internal int CheckSnowflakes;

    /// <summary>A card has been accepted: a new one replaces the picture.</summary>
    internal bool isFirstDropDone;

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    /// <summary>
    /// Gives a new list each time, empty if nothing of the type is held. It does not follow later
    /// changes, so look it up again after the held items change.
    /// </summary>
    static List<DecorItem> Held(DecType type) =>
        MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == type);

    /// <summary>
    /// Says the closing phrase only when no part is due any more; otherwise it stays silent.
    /// </summary>
    public override void CheckSaveAllowed()
    {
        if (list_TargetDecTypesToUse.Count == 0)
            Talker.instance.TalkQueue("swgm-124", true);
    }

    /// <summary>Puts the trays away and brings out the one of a type; for <see cref="DecType.house"/> none.</summary>
    public void SetNextPart(DecType dec)
    {
        // Trays are put away in both cases, so at most the requested one is left open. The house
        // type stands for no tray and also hides the confirm button, if there is one.
        Panels.HideAllPanels();
        if (dec == DecType.house)
            ConfirmButton.Instance.OrNull()?.node.Active = false;
        else
            Panels.ShowPanel(dec);
    }

    /// <summary>Arms every step at once: figure, window, glue, ribbon, snowflakes and brush.</summary>
    public void SetFullDragGame() =>
        OverrideDragGame(
            [
                new()
                {
                    // Places are looked up at the moment of the call. Whatever is held or removed
                    // later is not noticed until this runs again, which is why the drop handlers
                    // repeat the call as the picture grows.
                    list_CHILDS = ItemsOf(DecType.glove_glooveBody),
                    list_PARENTS = Held(DecType.glove_glooveBody),
                },
                new() { list_CHILDS = ItemsOf(DecType.window), list_PARENTS = Held(DecType.window) },
                new() { list_CHILDS = ItemsOf(DecType.glove_glue), list_PARENTS = ItemsOf(DecType.glove_glue) },
                new() { list_CHILDS = ItemsOf(DecType.glove_strip), list_PARENTS = Held(DecType.glove_strip) },
                new()
                {
                    list_CHILDS = ItemsOf(DecType.glove_snowflake),
                    list_PARENTS = ItemsOf(DecType.glove_snowFlakePos),
                },
                new()
                {
                    list_CHILDS = ItemsOf(DecType.glove_brush),
                    list_PARENTS = [.. ItemsOf(DecType.glove_farb), .. ItemsOf(DecType.glove_snowflake)],
                },
            ],
            1
        );

    protected override void OnCreatedOther()
    {
        list_AllowedForColorPanel.Add(DecType.paper);
        // The order here has no effect on the trays; PartsInTurn decides which comes first.
        list_TargetDecTypesToUse = [DecType.window, DecType.glove_glooveBody, DecType.glove_snowflake];
    }

    protected override void OnStartedOther() => Panels.ShowPanel(DecType.paper);

    /// <summary>
    /// Most of these events belong to the types and outlive this controller, so each line needs its
    /// counterpart in OnDeactivatedOther. ConfirmButton is wired straight to SetNextPart, so it can
    /// change the tray without any drag.
    /// </summary>
    protected override void OnActivatedOther()
    {
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect += MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated += DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild += DragGame_Child_OnDeleteReturnedChild;
        OnButtonPressed += MK_Glove_OnButtonPressed;
        ConfirmButton.OnSetNexttDec += SetNextPart;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect -= MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated -= DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild -= DragGame_Child_OnDeleteReturnedChild;
        OnButtonPressed -= MK_Glove_OnButtonPressed;
        ConfirmButton.OnSetNexttDec -= SetNextPart;
    }

    // The step's work is done by the drag game's events.
    protected override void OnFrameOther() { }

    protected override IEnumerator Process()
    {
        Talker.instance.TalkQueueRandom(["swgm-108", "swgm-109"]);
        yield return null;
        ButtonsEnable([DecType.paper]);
        HelperEnable([DecType.paper], false);
        // Only the card can be dragged at the start; the other groups are armed once it has been
        // laid.
        OverrideDragGame([new() { list_CHILDS = ItemsOf(DecType.paper), list_PARENTS = Held(DecType.paper) }], 1);
    }

    protected override string GetHelperPhrase(HelperBloomer marker)
    {
        Logbook.Info(marker.curDecType.ToString());
        switch (marker.curDecType)
        {
            case DecType.glove_snowflake:
                // Asking for this phrase has a side effect: the event starts the finger's
                // demonstration. Call the method only when the hint is really about to be said.
                OnGlove_snowflake?.Invoke();
                return "swgm-98";
            case DecType.glove_glooveBody:
                return "swgm-113";
            case DecType.paper:
                return "swgm-110";
            default:
                return base.GetHelperPhrase(marker);
        }
    }

    IEnumerator IeGlueDrop(DragGame_Child glue)
    {
        // Only held ribbons with a live drag child are deleted. Entries without one stay in the
        // held list and are found again below as places for the new ribbon.
        Held(DecType.glove_strip).FindAll(strip => strip.dgc.IsAlive()).ForEach(strip => strip.DeleteMe());
        ButtonsEnable(false);
        MK_GoldenFinger_GlueAnim.instance.SetEnableAnimEffect(true);
        yield return Waits.Seconds(GlueSeconds);
        DragGame.instance.ReturnBackChildElement(glue);
        Panels.ShowPanel(DecType.glove_strip);
        // Nothing but the ribbon is armed from here. If parts are still due when it arrives, the
        // arrival handler arms the full set again.
        OverrideDragGame(
            [new() { list_CHILDS = ItemsOf(DecType.glove_strip), list_PARENTS = Held(DecType.glove_strip) }],
            1
        );
    }
}
