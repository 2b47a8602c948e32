/*
 * Reacts to the drag game's events for the glove. DragGame_OnDropCorrect records the accepted item
 * in currentSelected_DecorItem, stops tips and helpers, and does the work of the body and the
 * cuff. Steps that must wait for the item to reach its zone, such as painting, glue and the
 * ribbon, are handled in DragGame_OnMoveToCorrectPlaceCompleted. The clone handlers keep
 * list_allChilds up to date, and DragGame_OnEasyFirstClickDone picks the brush's next tip.
 */
using Wyx;

namespace Korvath;

// What each part and tool sets off when it is dropped, and when it arrives.
public partial class MK_Glove
{
    const float GlueSeconds = 2;
    const float OldCuffSeconds = 20;

    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent parent)
    {
        // Must run before the assignment below, while the field still names the item of the
        // previous drop.
        currentSelected_DecorItem.OrNull()?.dgc.OrNull()?.StartStopIEHelper(false);
        element.StartStopIEHelper(false);
        var item = currentSelected_DecorItem = element.node.Get<DecorItem>()!;
        HelperDisableAll();
        StoreHelperUsed(item.curDecType);

        switch (item.curDecType)
        {
            case DecType.glove_snowflake or DecType.glove_strip:
                Panels.HideAllPanels();
                break;
            case DecType.glove_brush:
                _farbsTip.Stop();
                _brushTip.Stop();
                _colorItemTip.Stop();
                // A drop on a sticker ends here with the tips stopped; only a pot sets the flag
                // that makes DragGame_OnEasyFirstClickDone point at _colorItem instead of a pot.
                if (TypeOf(parent) != DecType.glove_farb)
                    break;
                _isFarbsWasClicked = true;
                _brushTip.Run();
                break;
            case DecType.glove_glue:
                _glueTip.Stop();

                // A pencil left on screen would put the ribbons away, with nothing to bring them back.
                Panels.HideAllPanels();
                break;
            case DecType.glove_glooveBody:
                PutOnBody(item);
                break;
            case DecType.glove_manjet when TypeOf(parent) == DecType.glove_manjet:
                PutOnCuff(item);
                break;
        }
    }

    void PutOnBody(DecorItem body)
    {
        Panels.HideAllPanels();
        ButtonDisableForever(DecType.glove_glooveBody);
        Talker.instance.TalkQueue("swgm-96");
        Talker.instance.TalkQueue("swgm-95");
        Panels.ShowPanel(DecType.colorPanel);
        MK_MainBody.instance.ClearRefreshAllDecorItems();
        MK_MainBody.instance.AddHoldDecorItem(body);
        // Comes last because ZonesFor takes the body's zones from the items MK_MainBody holds, so
        // the body has to be added first.
        SetDragGame(DecType.glove_glooveBody);
    }

    void PutOnCuff(DecorItem cuff)
    {
        Panels.HideAllPanels();
        Panels.ShowPanel(DecType.colorPanel);
        foreach (var old in ItemsOf(DecType.glove_manjet))
        {
            // Skips the new cuff and everything that is not a placed clone, so cuffs not yet
            // placed are left alone.
            if (old == cuff || old.dgc.OrNull() is not { placed: true, isIAmClone: true } taken)
                continue;
            old.node.SetParent(null);
            old.LerpColorImmediate(Color.White.WithAlpha(0));
            taken.DestroyComponent(OldCuffSeconds);
        }
        SetDragGame(DecType.glove_manjet);
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child child, DragGame_Parent parent)
    {
        // Pairs are tried from top to bottom. The brush needs both types: on a pot it takes the
        // pot's colour, on a sticker it gives its own. The body and the cuff match nothing, as
        // their drop has already done the work.
        switch (TypeOf(child), TypeOf(parent))
        {
            case (DecType.glove_snowflake, _):
                HelperEnable([DecType.glove_brush], false);
                SetDragGame(DecType.glove_brush);
                break;
            case (DecType.glove_brush, DecType.glove_farb):
                MKBase_Brush.instance.SetColor(parent.node.Get<MKBase_Farb>()!.color);
                PutBrushBack(child, parent);
                AskForBrush();
                break;
            case (DecType.glove_brush, DecType.glove_snowflake):
                parent.node.GetInChildren<MKBase_ColorObjForAplly>()!.SetColor(MKBase_Brush.instance.color);
                PutBrushBack(child, parent);
                AskForGlue();
                break;
            case (DecType.glove_strip, _):
                child.node.Get<MKBase_Strip>()!.isBusy = true;
                MK_GoldenFinger_GlueAnim.instance.SetEnableAnimEffect(false);
                Complete();
                break;
            case (DecType.glove_glue, _):
                ButtonsEnable(false);
                this.StartRoutine(IeGlueDrop(child));
                break;
        }
    }

    void AskForGlue()
    {
        HelperEnable([DecType.glove_glue], false);
        HelperEnable([DecType.glove_manjet], false);
        SetDragGame(DecType.glove_glue);
    }

    void PutBrushBack(DragGame_Child brush, DragGame_Parent from)
    {
        DragGame.instance.ReturnBackChildElement(brush);
        DropEffect(from.transform.Position);
    }

    IEnumerator IeGlueDrop(DragGame_Child element)
    {
        // Existing ribbons go before the glue runs. The bottle returns after GlueSeconds, and only
        // then are ribbons offered, so the ribbon step is not armed while the glue is still
        // falling.
        ItemsOf(DecType.glove_strip).ForEach(ribbon => ribbon.DeleteMe());
        MK_GoldenFinger_GlueAnim.instance.SetEnableAnimEffect(true);
        yield return Waits.Seconds(GlueSeconds);
        DragGame.instance.ReturnBackChildElement(element);
        Offer(DecType.glove_strip);
        Talker.instance.TalkQueue("swgm-100");
    }

    void DragGame_OnEasyFirstClickDone(DragGame_Child child)
    {
        if (TypeOf(child) != DecType.glove_brush)
            return;
        _brushTip.Stop();
        if (_isFarbsWasClicked)
            _colorItemTip.Run(_colorItem);
        else
            _farbsTip.Run(_farbs.GetRandomElement());
    }

    void DragGame_Child_OnCloneCreated(DragGame_Child clone, DragGame_Child childBase) =>
        clone.node.CollectInChildren(list_allChilds);

    /// <summary>
    /// Takes the deleted clone off the list that DragGame_Child_OnCloneCreated put it on, so the
    /// list does not keep a dead item.
    /// </summary>
    void DragGame_Child_OnDeleteReturnedChild(DragGame_Child clone) =>
        list_allChilds.Remove(clone.node.Get<DecorItem>()!);
}
