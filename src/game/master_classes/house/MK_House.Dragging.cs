/*
 * Drives the house from the drag events. DragGame_OnDropCorrect notes the part as placed and lets
 * Accept arm the next drops and bring out the next tray. DragGame_OnMoveToCorrectPlaceCompleted
 * then starts the glue or prompts for a part still missing, and
 * DragGame_Parent_OnHoldedChildChanged removes a part whose place was taken. isFirstDropDone and
 * isGlueUsed carry the progress from one drop to the next.
 */
using Scripts_Halvern;

namespace Korvath;

// What each part sets off when it is accepted, when it arrives, and when it takes another's place.
public partial class MK_House
{
    void DragGame_OnDragStartedOnePar(DragGame_Child item)
    {
        if (item.node.Has<MK_GoldenFinger_Glue>())
            PanelAlign.HideAllPanels();
    }

    void DragGame_OnDropCorrect(DragGame_Child item, DragGame_Parent zone)
    {
        if (TypeOf(item) is not { } type)
            return;
        StoreHelperUsed(type);
        if (type == DecType.glove_glue)
        {
            HelperDisableAll();
            StoreHelperUsed(DecType.glove_glue);
            ButtonsEnable(true);
        }
        else
        {
            // Comes before the item arrives, so that GetUnusedButton no longer returns this part's
            // button when PromptNextPart asks.
            StoreItemDropped(type);
            Accept(item, zone, type);
            ButtonsEnable(true);
        }
        this.StartRoutine(StaticParams.LerpColor(zone.node, 0f));
    }

    void Accept(DragGame_Child item, DragGame_Parent zone, DecType type)
    {
        // The trays follow the order wall, door, window, pipe, roof, but a wall, door, window or
        // pipe arms all of defaultDecs, so any of these parts may be dropped next.
        switch (type)
        {
            case DecType.wall:
                PutUpWall(item, zone);
                break;
            case DecType.door:
                SetDragGame(defaultDecs);
                SetNextPart(DecType.window);
                break;
            case DecType.window:
                SetDragGame(defaultDecs);
                SetNextPart(DecType.pipe);
                break;
            case DecType.pipe:
                SetDragGame(defaultDecs);
                SetNextPart(DecType.roof);
                break;
            // Only the first roof asks for glue. It arms the glue alone, and defaultDecs returns
            // when a ribbon arrives with parts still to place; a later roof takes the default
            // case.
            case DecType.roof when !isGlueUsed:
                isGlueUsed = true;
                HelperEnable([DecType.glove_glue], false);
                SetDragGame([DecType.glove_glue]);
                SetNextPart(DecType.house);
                break;
            case DecType.glove_strip:
                PanelAlign.HideAllPanels();
                ButtonsEnable(true);
                break;
            default:
                SetDragGame(defaultDecs);
                break;
        }
    }

    void PutUpWall(DragGame_Child wall, DragGame_Parent zone)
    {
        SetNextPart(DecType.door);
        ButtonsEnable(true);
        wall.SetDropCorrect__OrderInLayer(zone);
        wall.SetDropCorrect_SortingLayerName();
        var body = MK_MainBody.instance;
        // A second wall starts the house anew: held items with a live drag component are deleted,
        // except the wall itself. The loop walks a copy because deleting may change the held list.
        if (isFirstDropDone)
            foreach (var held in body.list_HoldedDecorItems.ToList())
                if (held.dgc.IsAlive() && held.dgc != wall)
                    held.DeleteMe();
        isFirstDropDone = true;
        body.ClearRefreshAllDecorItems();

        // The wall is put under the toy only after this, and its places are to show at once.
        body.AddHoldDecorItem(wall.node.Get<DecorItem>()!);
        foreach (
            var place in body.list_HoldedDecorItems.Where(held => held.dgp.IsAlive() && held.node.Has<SpriteRenderer>())
        )
            place.node.Add<MKBase_ColorObjForAplly>().ChildLerpColor(OutlineAlpha);
        SetDragGame(defaultDecs);
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        switch (TypeOf(item))
        {
            // No prompt here, as HelperDisableAll would take away the glue marker that Accept has
            // set for the first roof.
            case DecType.roof:
                break;
            case DecType.glove_glue:
                SetNextPart(DecType.house);
                this.StartRoutine(IeGlueDrop(item));
                break;
            case var type:
                HelperDisableAll();
                PromptNextPart();
                if (type != DecType.glove_strip)
                    break;
                MK_GoldenFinger_GlueAnim.instance.SetEnableAnimEffect(false);

                // Glue that came with the first roof leaves parts to place; without this nothing would take them.
                if (list_TargetDecTypesToUse.Intersect(defaultDecs).Any())
                    SetDragGame(defaultDecs);
                break;
        }
    }

    void PromptNextPart()
    {
        if (GetUnusedButton() is { } button)
        {
            Talker.instance.TalkQueue(button.phrase, true);
            HelperEnable(true, button.name);
        }
        else
            HelperEnable([DecType.glove_glue], false);
    }

    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? old, DragGame_Child part)
    {
        // Nothing is done for a zone that was empty or whose earlier part is already gone. Zones
        // with Glue in their name keep what they held.
        if (old.OrNull() is not { } earlier || zone.name.Contains("Glue"))
            return;
        this.StartRoutine(StaticParams.LerpColor(earlier.node, 0f));
        earlier.node.Destroy(OldPartSeconds);
        zone.currentHoldedChild = null;
    }
}
