/*
 * Takes the cookies through four stages: cutting, baking, icing and ribbons. Each stage has a
 * counter that is compared with Cookies; below it the same tool is armed again, and on reaching it
 * the next one is. Cutters and ribbons are counted when the drop is accepted, stick and cream in
 * routines that start on arrival. Baking can also happen by mere touch through BrushDroppedManual,
 * which shares its counter with BrushDropped.
 */
using static Korvath.DecType;

namespace Korvath;

// What each cutter, the stick, the cream and each ribbon set off when they are dropped and when they arrive.
public partial class MK_Cookie
{
    const float PlaceShrinkSeconds = 0.5f;
    const float CutterRestSeconds = 1;
    const float CreamSeconds = 1;

    /// <summary>The stick bakes a cookie that it touches, whether or not it is dropped; a cookie counts once, as it turns brown.</summary>
    public void BrushDroppedManual(DecorItem stick, DecorItem cookie)
    {
        // The second argument must be a MK_Cookie_Final, or the cast throws. Every call raises the
        // count without a look at the cookie's state, so pass each cookie once.
        var baked = (MK_Cookie_Final)cookie;
        baked.SetSecondFinery();
        DropEffect(cookie.transform.Position);
        magicBrushCounter++;
        if (magicBrushCounter < Cookies)
            return;
        DragGame.instance.SimulateDropWrongAndMoveBack(stick.dgc!);
        GoToCream();
    }

    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent place)
    {
        currentSelected_DecorItem.OrNull()?.dgc.OrNull()?.StartStopIEHelper(false);
        element.StartStopIEHelper(false);
        currentSelected_DecorItem = element.node.Get<DecorItem>();
        HelperDisableAll();
        switch (currentSelected_DecorItem?.curDecType)
        {
            // The guard itself does the counting, once per accepted cutter. Drops 1 to 5 fail it
            // and fall to the next case with the count already raised; the sixth arms the stick.
            // Testing the counter this way a second time would count a drop twice.
            case glove_glooveBody when ++dropFormCounter >= Cookies:
                Arm(glove_brush);
                Panels.HideAllPanels();
                HelperEnable([glove_brush], false);
                break;
            case glove_glooveBody:
                Arm(glove_glooveBody);
                break;
            case glove_strip:
                Arm(glove_strip);
                if (++stripCounter != Cookies)
                    break;
                Panels.HideAllPanels();
                ButtonDisableForever(glove_strip);
                // The sixth ribbon ends the work, so dragging is switched off before Complete
                // runs.
                DragGame.instance.game = false;
                Complete();
                break;
        }
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child child, DragGame_Parent place)
    {
        // Whatever was dropped, its place shrinks for half a second and is then switched off, so
        // it cannot be seen as free again.
        var target = place.node;
        place.transform.TweenScale(0, PlaceShrinkSeconds).OnComplete(() => target.Active = false);
        var item = child.node.Get<DecorItem>()!;
        var zone = place.node.Get<DecorItem>()!;
        switch (item.curDecType)
        {
            case glove_strip:
                SFX.Play("veshi - одевает вещи", 1);
                EnablePartButtons();
                child.node.Get<MKBase_Strip>()?.isBusy = true;
                Arm(glove_strip);
                break;
            case glove_brush:
                SFX.Play("magic - магия", 1);
                this.StartRoutine(BrushDropped(item, zone));
                break;
            case glove_glue:
                SFX.Play("krem - капнул крем", 1);
                this.StartRoutine(IeGlueCREAMDrop(item, zone));
                break;
            case glove_glooveBody:
                SFX.Play("vudavlivaet - выдавливает печенье", 1);
                this.StartRoutine(FormDropped(item, zone));
                break;
        }
    }

    IEnumerator FormDropped(DecorItem form, DecorItem place)
    {
        yield return null;
        var cutter = (MK_Cookie_CookieItem)form;
        // The copy goes under the place's own parent, at the place's position, and the cutter's
        // source stays as it was for the next cookie.
        var cookie = cutter.srcObj.Copy(place.transform.Position, Quaternion.Identity, place.node.Parent);

        // Its files are named after it.
        cookie.Name = cutter.srcObj.Name;
        var baked = cookie.Get<MK_Cookie_Final>()!;
        baked.SetFirstColor(place);
        // Arm finds places through the held items, so the cookie has to be registered for the
        // later stages to reach it.
        MK_MainBody.instance.AddHoldDecorItem(baked);
        DropEffect(cookie.transform.Position);
        yield return Waits.Seconds(CutterRestSeconds);
        DragGame.instance.SimulateDropWrongAndMoveBack(form.dgc!);
    }

    IEnumerator BrushDropped(DecorItem stick, DecorItem target)
    {
        DragGame.instance.SimulateDropWrongAndMoveBack(stick.dgc!);
        var cookie = target.node.GetInParents<MK_Cookie_Final>()!;

        // A cookie that the stick has touched on its way is brown and counted already.
        var isNew = !cookie.isSecondFineryAppl;
        // Must follow the reading of isNew, because this call is what marks the cookie as baked;
        // the other way round no cookie would count as new.
        cookie.SetSecondFinery();
        yield return null;
        DropEffect(target.transform.Position);
        if (isNew)
            magicBrushCounter++;
        if (magicBrushCounter >= Cookies)
        {
            GoToCream();
            yield break;
        }
        HelperEnable([glove_brush], false);
        Arm(glove_brush);
    }

    /// <summary>
    /// Both ways of baking end here once six cookies are brown.
    /// </summary>
    void GoToCream()
    {
        StoreHelperUsed(glove_brush);
        HelperEnable([glove_glue], false);
        Arm(glove_glue);
    }

    IEnumerator IeGlueCREAMDrop(DecorItem cream, DecorItem target)
    {
        // The effect is optional: if no parent carries one, the icing goes on without it.
        var drop = target.node.GetInParents<MK_GoldenFinger_GlueAnim>();
        drop?.SetEnableAnimEffect(true);
        (cream as MK_Cookie_Cream)?.DoAnim();
        yield return Waits.Seconds(CreamSeconds);
        DragGame.instance.SimulateDropWrongAndMoveBack(cream.dgc!);
        target.node.GetInParents<MK_Cookie_Final>()?.SetThirdFinery();
        drop?.SetEnableAnimEffect(false);
        // After the fifth cookie the count is 5 and the cream is offered again; the sixth makes it
        // 6 and the ribbons follow.
        if (++creamCounter < Cookies)
        {
            HelperEnable([glove_glue], false);
            Arm(glove_glue);
            yield break;
        }
        HelperEnable([glove_strip], false);
        // Process switched the buttons off at the start, so they have to be turned on for the
        // ribbons to be chosen.
        EnablePartButtons();
        Arm(glove_strip);
        ShowStripsPanel();
    }
}
