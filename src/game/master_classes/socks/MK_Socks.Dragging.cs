/*
 * Moves the sock craft along by its drag events: a correct drop records the part, clears panels
 * and hints, and arms what may be dragged next. The sock leads to glove_strip, that to the needle,
 * and the needle's arrival starts IeNeedle, which opens the decoration stage. A dropped sock or
 * snowflake is also remembered as the current selection, which the colour handler then tints.
 */
using static Korvath.DecType;

namespace Korvath;

// What each part sets off when it is dropped, and what the needle does when it arrives.
public partial class MK_Socks
{
    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent parent)
    {
        _idleTimer = 0;
        var part = element.node.Get<DecorItem>()!;
        StoreHelperUsed(part.curDecType);
        // Must come before the colour panel is shown below, or it would hide that one as well.
        PanelAlign.HideAllPanels();
        HelperDisableAll();
        MK_MainBody.instance.AddHoldDecorItem(part);
        if (part.curDecType is sock or snowflake)
        {
            Talker.instance.TalkQueue("swgm-75", true);
            currentSelected_DecorItem = part;
            Panels.ShowPanel(colorPanel);
        }
        switch (part.curDecType)
        {
            case sock:
                OverrideDragGame([Group(sock, sock), Group(glove_strip, glove_strip)], 1);
                break;
            case glove_strip:
                ButtonDisableForever(glove_strip);
                OverrideDragGame([new() { list_CHILDS = ItemsOf(needle), list_PARENTS = ItemsOf(needle) }], 1);
                HelperEnable([needle], true);
                break;
            default:
                DecorationState();

                // Decorations and snowflakes are for the same places: either will do.
                if (part.curDecType == commonDec)
                    list_TargetDecTypesToUse.Remove(snowflake);
                else if (part.curDecType == snowflake)
                    list_TargetDecTypesToUse.Remove(commonDec);
                break;
        }

        // Every place fades once it is taken.
        this.StartRoutine(StaticParams.LerpColor(parent.node, 0));
    }

    /// <summary>
    /// The needle waits for its arrival, not the drop, so its animation plays in place.
    /// </summary>
    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        if (TypeOf(item) == needle)
            this.StartRoutine(IeNeedle(item));
    }

    IEnumerator IeNeedle(DragGame_Child needle)
    {
        needle.node.GetInChildren<Animator>()?.Fire("Trigger");
        // Gives the animation its time before the needle is sent back.
        yield return Waits.Seconds(NeedleSeconds);
        DragGame.instance.SimulateDropWrongAndMoveBack(needle);
        foreach (var button in list_AllButtons)
            button.isButtonEnabled = true;
        DecorationState();
        foreach (var helper in _buttonHelpers)
            helper.SetEnableDisableHelper(true);
        EnablePartButtons();
    }

    /// <summary>A new decoration on a place that has one fades the old one away.</summary>
    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? oldChild, DragGame_Child newChild)
    {
        // Goes by what the zone still holds, not by the two child arguments. Only the four
        // decoration types are cleared away; a held sock, for instance, stays.
        if (
            zone.currentHoldedChild.OrNull()?.node.Get<DecorItem>() is not { } old
            || old.curDecType is not (snowflake or collarDec or commonDec or stickerDecs)
        )
            return;
        this.StartRoutine(StaticParams.LerpColor(old.node, 0));
        old.node.Destroy(OldDecorationSeconds);
        // Cleared at once, though the old node lives on for OldDecorationSeconds while it fades.
        zone.currentHoldedChild = null;
    }

    void MKBase_ColorItem_OnColorSelect(Color color)
    {
        currentSelected_DecorItem.OrNull()?.SetColor(color);
        // A coloured sock leads on to the glove_strip panel, a snowflake back to decorating. Other
        // types only take the colour, and without a selection nothing happens.
        switch (currentSelected_DecorItem.OrNull()?.curDecType)
        {
            case snowflake:
                Panels.HideAllPanels();
                DecorationState();
                break;
            case sock:
                Panels.HideAllPanels();
                Panels.ShowPanel(glove_strip);
                break;
        }
    }

    void DragGame_Child_OnCloneCreated(DragGame_Child clone, DragGame_Child childBase)
    {
        clone.size_Drag = 1;
        clone.node.CollectInChildren(list_allChilds);
    }
}
