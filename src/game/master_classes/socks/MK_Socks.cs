/*
 * Runs the sock scene through the drag games it allows. Process starts with socks dragged onto
 * sock places, and DecorationState replaces that with four pairings of items and places at once.
 * Once decorating has begun, OnFrame counts idle seconds and brings back hints for the types in
 * list_TargetDecTypesToUse, and CheckSaveAllowed completes the scene when that same list is empty.
 */
using static Korvath.DecType;

namespace Korvath;

/// <summary>
/// The socks master class: a sock in its colour, a ribbon sewn on with the needle, and then collar decorations, stickers
/// and decorations or snowflakes, as the child likes.
/// </summary>
public partial class MK_Socks : GameController
{
    const float NeedleSeconds = 2;
    const float OldDecorationSeconds = 3;

    /// <summary>The hint markers of the part buttons.</summary>
    internal HelperScaler[] _buttonHelpers = [];
    /// <summary>
    /// Seconds since the last ResetTimer or the last round of hints; it advances only while
    /// _isOnDecorationStage is set.
    /// </summary>
    internal float _idleTimer;
    internal float _maxIdleTime = 5;
    internal bool _isOnDecorationStage;

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    public void ResetHelpers()
    {
        foreach (var helper in _buttonHelpers)
            helper.isHelperBeenUsedOnce = false;
    }

    public void ResetTimer() => _idleTimer = 0;

    public void DecorationState()
    {
        _isOnDecorationStage = true;
        EnablePartButtons();
        // Snowflakes and common decorations go to the same commonDec places. Group searches the
        // held items now, so a place added to that list later joins only through another
        // OverrideDragGame.
        OverrideDragGame(
            [
                Group(collarDec, collarDec),
                Group(snowflake, commonDec),
                Group(stickerDecs, stickerDecs),
                Group(commonDec, commonDec),
            ],
            1
        );
    }

    public override void CheckSaveAllowed()
    {
        if (list_TargetDecTypesToUse.Count == 0)
            Complete();
    }

    protected override void OnCreatedOther() => list_AllowedForColorPanel.AddRange([sock, snowflake]);

    protected override void OnStartedOther()
    {
        Panels.HideAllPanels();
        Panels.ShowPanel(sock);
    }

    /// <summary>
    /// Each handler added here is removed in OnDeactivatedOther; a new subscription needs its
    /// counterpart there, or the event would still call a deactivated controller.
    /// </summary>
    protected override void OnActivatedOther()
    {
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect += MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated += DragGame_Child_OnCloneCreated;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect -= MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated -= DragGame_Child_OnCloneCreated;
    }

    protected override void OnFrame()
    {
        if (_isOnDecorationStage)
        {
            _idleTimer += Clock.Delta;
            if (_idleTimer >= _maxIdleTime)
            {
                // The used marks are cleared before HelperEnable asks for the hints again. With
                // _maxIdleTime at 5 and no ResetTimer call, this recurs about every five seconds.
                ResetHelpers();
                _idleTimer = 0;
                HelperEnable([.. list_TargetDecTypesToUse], false);
            }
        }
        base.OnFrame();
    }

    protected override IEnumerator Process()
    {
        yield return null;
        ButtonsEnable(false);
        Talker.instance.TalkQueue("swgm-93");
        OverrideDragGame([Group(sock, sock)], 1);
    }

    protected override string GetHelperPhrase(HelperBloomer helper) =>
        helper.curDecType switch
        {
            glove_snowflake => "swgm-97",
            glove_strip => "swgm-100",
            needle => "swgm-77",
            sock => "swgm-94",
            _ => base.GetHelperPhrase(helper),
        };

    /// <summary>Items of one type onto the toy's places of another.</summary>
    DragParams Group(DecType items, DecType places) =>
        new()
        {
            list_CHILDS = ItemsOf(items),
            list_PARENTS = MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == places),
        };

    /// <summary>
    /// Buttons marked isButtonDisabledForever are passed over, so entering the decoration stage
    /// does not bring them back.
    /// </summary>
    void EnablePartButtons()
    {
        foreach (var button in list_AllButtons.Where(button => !button.isButtonDisabledForever))
            button.EnableButton(true);
    }
}
