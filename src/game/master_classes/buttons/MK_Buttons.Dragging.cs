/*
 * Carries the button picture from part to part as drag events come in. A drop does the immediate
 * work, such as putting trays away and arming the groups again, while arrival opens the tray of
 * the following part. A card is the turning point: LayPaper clears the earlier picture if there
 * was one, registers the card and makes window and snowflakes due again. currentSelected_DecorItem
 * holds the last accepted part, and the colour handler acts only while that is a card.
 */
namespace Korvath;

// What each part sets off when it is taken, accepted and arrives, and what a new one does to the old.
public partial class MK_Buttons
{
    /// <summary>
    /// What LayPaper may delete when a new card replaces a picture. Glue and brush are not listed,
    /// so they are left alone.
    /// </summary>
    static readonly DecType[] PictureParts =
    [
        DecType.glove_strip,
        DecType.glove_glooveBody,
        DecType.window,
        DecType.glove_snowflake,
        DecType.paper,
    ];

    /// <summary>The parts after the card, in the order in which their trays come.</summary>
    static readonly DecType[] PartsInTurn = [DecType.glove_glooveBody, DecType.window, DecType.glove_snowflake];

    void DragGame_OnDragStartedOnePar(DragGame_Child item)
    {
        switch (TypeOf(item))
        {
            case DecType.glove_glue:
                Panels.HideAllPanels();
                break;
            case DecType.glove_snowflake:
                Panels.HideAllPanels();
                // MK_Buttons_Finger listens to this and passes a stop to its tutorial, since the
                // player has now taken a snowflake unaided.
                OnEndGame?.Invoke();
                break;
        }
    }

    void DragGame_OnDropCorrect(DragGame_Child item, DragGame_Parent zone)
    {
        // The previous part's hint has to be stopped before the field is overwritten two lines
        // below, as the field is the only link to it used here.
        currentSelected_DecorItem.OrNull()?.dgc.OrNull()?.StartStopIEHelper(false);
        item.StartStopIEHelper(false);
        var part = currentSelected_DecorItem = item.node.Get<DecorItem>()!;
        HelperDisableAll();
        StoreHelperUsed(part.curDecType);

        switch (part.curDecType)
        {
            case DecType.paper:
                LayPaper(part);
                break;
            case DecType.window:
                // Leaves no tray open while the window is still moving; its arrival opens the
                // snowflake tray.
                SetNextPart(DecType.house);
                SetFullDragGame();
                break;
            case DecType.glove_snowflake when TypeOf(zone) == DecType.glove_snowFlakePos:
                SetFullDragGame();
                break;
            case DecType.glove_strip:
                Panels.HideAllPanels();
                break;
        }
    }

    void LayPaper(DecorItem paper)
    {
        ButtonDisableForever(DecType.paper);
        Talker.instance.TalkQueue("swgm-111", true);
        SetNextPart(DecType.colorPanel);
        var body = MK_MainBody.instance;
        // Skipped for the first card, when there is no earlier picture. From the second on, it
        // deletes the placed clones of the listed types but spares the new card. The loop walks a
        // copy, so the held list may change as pieces go.
        if (isFirstDropDone)
            foreach (var held in body.list_HoldedDecorItems.ToList())
                if (
                    held != paper
                    && PictureParts.Contains(held.curDecType)
                    && held.dgc.OrNull() is { placed: true, isIAmClone: true }
                )
                    held.DeleteMe();
        // The order matters: SetFullDragGame looks up its places in the held list, so that list
        // must be cleared and given the new card first.
        body.ClearRefreshAllDecorItems();
        body.AddHoldDecorItem(paper);
        SetFullDragGame();
        // Window and snowflake become due again for the new card. The Contains check keeps a type
        // that is still due from being listed twice.
        foreach (var type in (DecType[])[DecType.window, DecType.glove_snowflake])
            if (!list_TargetDecTypesToUse.Contains(type))
                list_TargetDecTypesToUse.Add(type);
        isFirstDropDone = true;
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        switch (TypeOf(item))
        {
            case DecType.paper:
                // Only the figure may be dragged at this point. Its button and hint follow after
                // 4.5 seconds, with all buttons off until then.
                OverrideDragGame(
                    [
                        new()
                        {
                            list_CHILDS = ItemsOf(DecType.glove_glooveBody),
                            list_PARENTS = Held(DecType.glove_glooveBody),
                        },
                    ],
                    1
                );
                ButtonsEnable(false);
                Tweens.Delay(BodyButtonSeconds, () => ButtonsEnable([DecType.glove_glooveBody])).For(this);
                Tweens.Delay(BodyButtonSeconds, () => HelperEnable([DecType.glove_glooveBody], false)).For(this);
                break;
            case DecType.glove_glooveBody:
                SetNextPart(DecType.window);
                SetFullDragGame();
                break;
            case DecType.window:
                SetNextPart(DecType.glove_snowflake);
                SetFullDragGame();
                break;
            // The picture may be kept now; the glue and the ribbon are still to be had.
            case DecType.glove_snowflake when CheckSnowflakes > 1:
                Talker.instance.TalkQueue("swgm-124", true);
                SetNextPart(DecType.house);
                break;
            // Counts the first two arrivals, 0 to 1 and 1 to 2, and brings the tray out again each
            // time. The third finds 2, so the guarded case above takes it and the count stays at
            // 2.
            case DecType.glove_snowflake:
                CheckSnowflakes++;
                SetNextPart(DecType.glove_snowflake);
                HelperEnable([DecType.window], false);
                break;
            case DecType.glove_glue:
                this.StartRoutine(IeGlueDrop(item));
                break;

            // Glue that came early leaves parts to place; without this nothing would take them, nor bring their tray.
            case DecType.glove_strip when list_TargetDecTypesToUse.Count > 0:
                SetFullDragGame();
                // Opens one tray at most: the earliest part in turn that is still due. With window
                // and snowflake both left, the window's tray comes out.
                foreach (var next in PartsInTurn.Where(list_TargetDecTypesToUse.Contains).Take(1))
                    SetNextPart(next);
                break;
        }
    }

    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? old, DragGame_Child part)
    {
        // The pattern covers both types before the null test applies, so it reads as window or
        // figure, and an old child present. Such a place keeps one part only; on other places the
        // old child stays.
        if (TypeOf(zone) is DecType.window or DecType.glove_glooveBody && old.OrNull() is { } earlier)
            earlier.node.Get<DecorItem>()?.DeleteMeAnyway();
    }

    void MKBase_ColorItem_OnColorSelect(Color colour)
    {
        // A colour picked after another part has been dropped is ignored, as the card is then no
        // longer the selected part.
        if (currentSelected_DecorItem.OrNull() is not { curDecType: DecType.paper } paper)
            return;
        paper.SetColorOnlyBaseObj(colour);
        SetNextPart(DecType.glove_glooveBody);
    }

    /// <summary>
    /// Keeps list_allChilds in step with the clones: their items are added here and taken out again
    /// in DragGame_Child_OnDeleteReturnedChild.
    /// </summary>
    void DragGame_Child_OnCloneCreated(DragGame_Child clone, DragGame_Child original) =>
        clone.node.CollectInChildren(list_allChilds);

    void DragGame_Child_OnDeleteReturnedChild(DragGame_Child clone) =>
        list_allChilds.Remove(clone.node.Get<DecorItem>()!);

    void MK_Glove_OnButtonPressed(DecType type)
    {
        if (type == DecType.window)
            Talker.instance.TalkQueue("swgm-115", true);
    }
}
