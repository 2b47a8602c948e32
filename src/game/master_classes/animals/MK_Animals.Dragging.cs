/*
 * Drives the dressing of the toy from the events of the drag game. An accepted drop records the
 * part in currentSelected_DecorItem, stops the helpers and does what that kind needs; arrival
 * opens the next step, in the order animal, scarf, hat, strip, needle. A sock stands outside that
 * order: it only colours the animal's sock, and a later colour choice finds it through the same
 * currentSelected_DecorItem. Clones are entered in list_allChilds and struck from it as they come
 * and go.
 */
namespace Korvath;

// What each part and the needle set off when they are accepted and arrive, and what a new part does to the old.
public partial class MK_Animals
{
    /// <summary>
    /// What an earlier animal may leave on the toy, itself included, to be deleted when another is
    /// put on.
    /// </summary>
    static readonly DecType[] Dress = [DecType.glove_strip, DecType.glove_glooveBody, DecType.hat, DecType.scarf];

    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent zone)
    {
        // Must come before the field is overwritten below, or the earlier part's helper could no
        // longer be reached.
        currentSelected_DecorItem.OrNull()?.dgc.OrNull()?.StartStopIEHelper(false);
        element.StartStopIEHelper(false);
        var item = element.node.Get<DecorItem>()!;
        Logbook.Info($"DragGame_OnDropCorrect== {item.curDecType}  Par  {TypeOf(zone)}");
        currentSelected_DecorItem = item;
        HelperDisableAll();
        StoreHelperUsed(item.curDecType);

        // The needle has no case here, as its routine starts on arrival.
        switch (item.curDecType)
        {
            case DecType.glove_strip:
                MK_MainBody.instance.AddHoldDecorItem(item);
                Panels.HideAllPanels();
                ButtonDisableForever(DecType.glove_strip);
                break;
            case DecType.glove_glooveBody:
                PutOnAnimal(item);
                break;
            case DecType.hat or DecType.scarf:
                SFX.Play("veshi - одевает вещи", 1);
                SetDressingGame();
                break;
            case DecType.sock:
                SFX.Play("veshi - одевает вещи", 1);
                break;
        }
    }

    void PutOnAnimal(DecorItem animal)
    {
        ButtonDisableForever(DecType.glove_glooveBody);
        ButtonsEnable(true);
        var body = MK_MainBody.instance;
        // The first animal skips this. Later ones walk a snapshot made by ToList, since deleting a
        // part may change the list, and changing a list during foreach throws.
        if (isFirstDropDone)
            foreach (var held in body.list_HoldedDecorItems.ToList())
                if (Dress.Contains(held.curDecType) && held.dgc.IsAlive() && held != animal)
                    held.DeleteMe();
        isFirstDropDone = true;
        // The new animal is added after the clearing, so that it is in the list at the end.
        body.ClearRefreshAllDecorItems();
        body.AddHoldDecorItem(animal);
        SetDressingGame();
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child item, DragGame_Parent zone)
    {
        Logbook.Info($"БРОШЕНО== {TypeOf(item)}  Par  {TypeOf(zone)}");
        switch (TypeOf(item))
        {
            case DecType.glove_glooveBody:
                SetNextPart(DecType.scarf);
                break;
            case DecType.scarf:
                ConfirmButton.NextDecType = DecType.hat;
                SetNextPart(DecType.hat);
                break;
            case DecType.hat:
                SetNextPart(DecType.glove_strip);
                break;
            case DecType.glove_strip:
                // The strip ends the dressing: from here the drag game is given the needle items
                // alone.
                OverrideDragGame([Group(DecType.needle, ItemsOf(DecType.needle))], 1);
                HelperEnable([DecType.needle], true);
                break;
            case DecType.needle:
                this.StartRoutine(IeNeedle(item));
                break;
            case DecType.sock:
                // The sock starts out white until a colour is chosen. With no animal on the toy
                // nothing is coloured, but the brought item is still deleted.
                AnimalOnToy()?.SetSockColor(Color.White);
                item.node.Get<DecorItem>()!.DeleteMeAnyway();
                SetDressingGame();
                break;
        }
    }

    /// <summary>
    /// Searched anew at each call, and null while no animal is among the body's children, so
    /// callers use ?. on it.
    /// </summary>
    static MK_Animals_Animal? AnimalOnToy() => MK_MainBody.instance.node.GetInChildren<MK_Animals_Animal>();

    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? old, DragGame_Child part)
    {
        // A place that was empty needs nothing, and an earlier animal is dealt with in
        // PutOnAnimal.
        if (
            old.OrNull() is not { } earlier
            || TypeOf(earlier) is not (DecType.glove_strip or DecType.hat or DecType.scarf)
        )
            return;
        earlier.node.Get<DecorItem>()!.DeleteMe();
        zone.currentHoldedChild = null;
    }

    // The sock that was brought is gone by now, but it is still the part that was chosen last.
    void MKBase_ColorItem_OnColorSelect(Color colour)
    {
        // A plain ?. and not OrNull(), since a test for being alive would reject the deleted sock.
        if (currentSelected_DecorItem?.curDecType == DecType.sock)
            AnimalOnToy()?.SetSockColor(colour);
    }

    void DragGame_Child_OnCloneCreated(DragGame_Child clone, DragGame_Child original) =>
        clone.node.CollectInChildren(list_allChilds);

    void DragGame_Child_OnDeleteReturnedChild(DragGame_Child clone) =>
        list_allChilds.Remove(clone.node.Get<DecorItem>()!);
}
