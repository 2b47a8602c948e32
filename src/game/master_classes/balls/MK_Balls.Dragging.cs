/*
 * Turns drag, click and colour events into the steps of making the ball; OnActivatedOther
 * subscribes these handlers and OnDeactivatedOther removes them. An accepted drop goes through
 * DragGame_OnDropCorrect, which records the selection, and its arrival through
 * DragGame_OnMoveToCorrectPlaceCompleted, which applies the effect and offers the next hint.
 * SetDragGame builds several drop zones from the held items, so it has to run again after that
 * list changes. The handlers share currentSelected_DecorItem, isFirstDropDone and
 * isChangeColorForbiden.
 */
namespace Korvath;

// What each part and tool of the ball sets off when it is taken, accepted and arrives.
public partial class MK_Balls
{
    void DragGame_OnDragStartedOnePar(DragGame_Child item)
    {
        switch (TypeOf(item))
        {
            case DecType.glove_snowflake or DecType.glove_strip or DecType.glove_glue:
                Panels.HideAllPanels();
                break;
            case DecType.glove_brush:
                Panels.HideAllPanels();
                // Hints are cleared before the glove_farb one is offered; the other way round the
                // new hint would be cleared as well.
                HelperDisableAll();
                StoreHelperUsed(DecType.glove_brush);
                HelperEnable([DecType.glove_farb], false);
                StoreHelperUsed(DecType.glove_farb);
                break;
            // Other types leave here, so taking a ball or a cap keeps the panels as they are.
            default:
                return;
        }
        _paintController.EnableDisablePainter(false);
    }

    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent zone)
    {
        // Runs while the field still names the previous item, whose hint must stop before the new
        // item replaces it. OrNull covers an item deleted since, as PutOnBall does with old balls
        // and ribbons.
        currentSelected_DecorItem.OrNull()?.dgc.OrNull()?.StartStopIEHelper(false);
        element.StartStopIEHelper(false);
        var item = element.node.Get<DecorItem>()!;
        Logbook.Info($"DragGame_OnDropCorrect== {item.curDecType}  Par  {TypeOf(zone)}");
        currentSelected_DecorItem = item;
        HelperDisableAll();
        StoreHelperUsed(item.curDecType);

        switch (item.curDecType)
        {
            // On a zone other than glove_snowFlakePos no case applies. The sticker is held before
            // SetDragGame, which takes the brush's targets from the held snowflakes.
            case DecType.glove_snowflake when TypeOf(zone) == DecType.glove_snowFlakePos:
                MK_MainBody.instance.AddHoldDecorItem(item);
                SetDragGame();
                // A sticker halfway to the right edge and halfway to the top gives 50 and 50
                // percent, so it turns by -15 degrees about X and 10 about Y.
                element.DoManualDropCorrectRotate(GetAngle(zone.node, element.transform));
                break;
            case DecType.glove_strip:
                MK_MainBody.instance.AddHoldDecorItem(item);
                break;
            case DecType.glove_glue:
                // Stays set until a ribbon arrives; meanwhile DragGame_OnDropCorrectClick ignores
                // taps on the ball.
                isChangeColorForbiden = true;
                DragGame.instance.game = false;
                break;
            case DecType.glove_glooveBody:
                PutOnBall(item);
                break;
        }
    }

    /// <summary>
    /// Makes the dropped ball the current one. The first ball skips the clearing; a later one sends
    /// placed stickers back in white and deletes the old ball and ribbon.
    /// </summary>
    void PutOnBall(DecorItem ball)
    {
        Talker.instance.TalkQueue("swgm-81", true);
        Talker.instance.TalkQueue("swgm-82", true);
        ButtonsEnable(false);
        Panels.HideAllPanels();
        _paintController.InitPaint(ball);
        var body = MK_MainBody.instance;
        if (isFirstDropDone)
        {
            foreach (var sticker in ItemsOf(DecType.glove_snowflake).FindAll(part => part.dgc is { placed: true }))
            {
                sticker.SetColor(Color.White);
                DragGame.instance.ReturnBackChildElement(sticker.dgc!);
            }
            // Loops over a copy, so the held list may change while items are deleted; the check
            // against ball spares the one just dropped.
            foreach (var held in body.list_HoldedDecorItems.ToList())
                if (
                    held is { curDecType: DecType.glove_strip or DecType.glove_glooveBody }
                    && held.dgc.IsAlive()
                    && held != ball
                )
                    held.DeleteMe();
        }
        isFirstDropDone = true;
        body.ClearRefreshAllDecorItems();
        // Held before SetDragGame, which reads the held list for its zones.
        body.AddHoldDecorItem(ball);
        SetDragGame();
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        Logbook.Info($"БРОШЕНО== {TypeOf(item)}  Par  {TypeOf(zone)}");
        // Cases are tried from the top, so the brush's two named targets must stay above its
        // catch-all.
        switch (TypeOf(item), TypeOf(zone))
        {
            case (DecType.glove_brush, DecType.glove_farb):
                item.node.Get<MK_Glove_Brush>()!.SetColor(zone.node.Get<MK_Glove_Farb>()!.color);
                DragGame.instance.ReturnBackChildElement(item);
                SetDragGame();
                DropEffect(zone.transform.Position);
                break;
            case (DecType.glove_brush, DecType.glove_snowflake):
                // Uses the colour last given to the shared brush, whether from a glove_farb or
                // from a colour button.
                zone.node.Get<MKBase_ColorObjForAplly>()?.SetColor(MKBase_Brush.instance.color);
                DragGame.instance.ReturnBackChildElement(item);
                SetDragGame();
                DropEffect(zone.transform.Position);
                HelperEnable([DecType.glove_glue], false);
                break;
            case (DecType.glove_brush, _):
                break;
            case (DecType.glove_snowflake, _):
                HelperEnable([DecType.glove_brush], false);
                break;
            case (DecType.glove_strip, _):
                // Ends what the glue began: colours are allowed again and the glue animation
                // stops.
                isChangeColorForbiden = false;
                item.node.Get<MKBase_Strip>()?.isBusy = true;
                MK_GoldenFinger_GlueAnim.instance.OrNull()?.SetEnableAnimEffect(false);

                // Glue that came before the painting leaves it to do; without this nothing would take the brush.
                if (list_TargetDecTypesToUse.Count > 0)
                    SetDragGame();
                break;
            case (DecType.glove_glue, _):
                // The routine waits two seconds before it returns the glue and arms the ribbons
                // alone.
                this.StartRoutine(IeGlueDrop(item, zone));
                break;
            case (DecType.glove_glooveBody, _):
                SetDragGame();
                break;

            // A cap would otherwise leave nothing armed, and the ball could not be finished.
            case (DecType.glove_manjet, _):
                SetDragGame();
                break;
        }
    }

    void DragGame_OnEasyFirstClickDone(DragGame_Child item)
    {
        Logbook.Info("EnableDisableHelper");
        item.EnableDisableHelper(true);
        item.StartStopIEHelper(true);
        if (TypeOf(item) == DecType.glove_snowflake)
            Talker.instance.TalkQueue("swgm-88", true);
    }

    /// <summary>
    /// PaintScript takes the colour whatever is selected; with nothing selected, or a deleted item,
    /// no case matches and nothing else happens.
    /// </summary>
    void MKBase_ColorItem_OnColorSelect(Color color)
    {
        _paintScript.color = color;
        switch (currentSelected_DecorItem.OrNull()?.curDecType)
        {
            case DecType.glove_brush:
                currentSelected_DecorItem!.SetColor(color);
                MKBase_Brush.instance.SetColor(color);
                break;
            case DecType.glove_glooveBody:
                HelperEnable([DecType.glove_glue], false);
                break;
        }
    }

    void Swipe_OnMouseClick(Vector3 pos)
    {
        if (DragGame.instance.game)
            return;
        foreach (var hit in Physics.FindAt<DecorItem>(Camera.Main!.ScreenToWorld(Pointer.Position).XY))
            if (hit.curDecType == DecType.glove_glooveBody)
                _paintController.EnableDisablePainter(true);
    }

    void DragGame_Child_OnCloneCreated(DragGame_Child clone, DragGame_Child childBase)
    {
        // The clone's items join the list before the drag game is armed again;
        // DragGame_Child_OnDeleteReturnedChild takes the clone's item out.
        clone.node.CollectInChildren(list_allChilds);
        SetDragGame();
    }

    void DragGame_Child_OnDeleteReturnedChild(DragGame_Child clone) =>
        list_allChilds.Remove(clone.node.Get<DecorItem>()!);

    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? old, DragGame_Child part) { }

    void MK_Glove_OnButtonPressed(DecType type) { }
}
