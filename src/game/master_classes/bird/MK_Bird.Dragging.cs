/*
 * Moves the bird along by answering drag events. An accepted drop arms the parts that may be
 * dragged next, and for a body, wing or eye it also opens the colour panel. The dropped part is
 * kept in currentSelected_DecorItem, which is how a colour picked later finds what to paint. A
 * dropped ribbon brings in the needle, whose arrival starts a timed routine that sends it home and
 * arms the decorations again.
 */
using static Korvath.DecType;

namespace Korvath;

// What each part sets off when it is dropped, and what the needle does when it arrives.
public partial class MK_Bird
{
    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent parent)
    {
        var part = element.node.Get<MK_Bird_DecorItem>()!;
        StoreHelperUsed(part.curDecType);
        PanelAlign.HideAllPanels();
        HelperDisableAll();
        MK_MainBody.instance.AddHoldDecorItem(part);
        switch (part.currentDecorItemType)
        {
            case DecorItemType.body or DecorItemType.wing or DecorItemType.Eye:
                Talker.instance.TalkQueue("swgm-137", true);
                // Set before the colour panel opens, because MKBase_ColorItem_OnColorSelect paints
                // whatever this field holds.
                currentSelected_DecorItem = part;
                Panels.ShowPanel(colorPanel);
                if (part.currentDecorItemType == DecorItemType.body)
                    ButtonDisableForever(glove_glooveBody);
                HelperEnable([oko, wing, glove_strip], false);
                ArmDecorations();
                break;
            case DecorItemType.needle:
                HelperEnable([oko, wing, glove_strip], false);
                ArmDecorations();
                break;
            case DecorItemType.strip:
                OverrideDragGame([new() { list_CHILDS = ItemsOf(needle), list_PARENTS = ItemsOf(needle) }], 1);
                HelperEnable([needle], true);
                ButtonDisableForever(glove_strip);
                break;
        }

        // Every place fades once it is taken, the stand's too, which is why the stand is drawn apart from it.
        this.StartRoutine(StaticParams.LerpColor(parent.node, 0));
        // Comes after the switch, so a button retired in it by ButtonDisableForever is passed over
        // here.
        EnablePartButtons();
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        if (item.node.Get<MK_Bird_DecorItem>()?.currentDecorItemType == DecorItemType.needle)
            this.StartRoutine(IeNeedle(item));
    }

    IEnumerator IeNeedle(DragGame_Child needle)
    {
        needle.node.GetInChildren<Animator>()?.Fire("Trigger");
        yield return Waits.Seconds(NeedleSeconds);
        DragGame.instance.SimulateDropWrongAndMoveBack(needle);
        EnablePartButtons();
        ArmDecorations();
    }

    /// <summary>A new bird on a stand that has one sends the old one's parts home, and the old bird away.</summary>
    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? oldChild, DragGame_Child newChild)
    {
        // The old bird is read from the zone itself, not from oldChild. An empty zone, or one that
        // holds something other than a body, ends the handler here.
        if (
            zone.currentHoldedChild.OrNull()?.node.Get<MK_Bird_DecorItem>()
            is not { currentDecorItemType: DecorItemType.body } old
        )
            return;
        foreach (var part in list_allChilds.Where(part => part.curDecType is oko or glove_strip or wing))
            if (part.dgc.OrNull() is { placed: true } placed)
                DragGame.instance.SimulateDropWrongAndMoveBack(placed);
        this.StartRoutine(StaticParams.LerpColor(old.node, 0));
        // The delay gives the fade started just before it time to show while the node still
        // exists.
        old.node.Destroy(OldBodySeconds);
        zone.currentHoldedChild = null;
    }

    void MKBase_ColorItem_OnColorSelect(Color color)
    {
        Panels.HideAllPanels();
        currentSelected_DecorItem.OrNull()?.SetColor(color);
    }
}
