using Wyx;

namespace Korvath;

/// <summary>A panel of the garland game that offers toys for one shadow, one of them the right one.</summary>
public class BlueGift_PanelAlign : PanelAlign
{
    const float SecondsPerToy = 0.1f;
    const float OnPanelScale = 60;
    const float DestroySeconds = 5;

    internal List<BlueGift_Item> listItems = [];
    internal List<BlueGift_PanelItemPos> list_poses = [];

    /// <summary>The deal under way, which a later exchange or clearing cuts short.</summary>
    Routine? dealing;

    public void ExchangeItems(BlueGift_Item target, List<BlueGift_Item> pool)
    {
        dealing?.Stop();
        dealing = this.StartRoutine(Exchange(target, pool));
    }

    public IEnumerator Exchange(BlueGift_Item target, List<BlueGift_Item> pool)
    {
        yield return ClearEffect();
        yield return SetTargetItem(target, pool);
    }

    public void ClearAllItems()
    {
        dealing?.Stop();
        this.StartRoutine(ClearEffect());
    }

    /// <summary>Sends the offered toys away one after another.</summary>
    public IEnumerator ClearEffect()
    {
        List<BlueGift_Item> leaving = [.. listItems];
        listItems.Clear();
        foreach (var toy in leaving)
        {
            yield return Waits.Seconds(SecondsPerToy);
            if (!toy.IsAlive())
                continue;
            toy.node.GetOrAdd<MKBase_ColorObjForAplly>().SetColorForAllChildrens(0);
            toy.SetAnimAppear(false);
            toy.node.Destroy(DestroySeconds);
        }
    }

    /// <summary>
    /// Deals the target's toy and others one by one, and only then lets any of them be sent to the target, so that a
    /// tap while the toys come does nothing.
    /// </summary>
    public IEnumerator SetTargetItem(BlueGift_Item target, List<BlueGift_Item> pool)
    {
        List<BlueGift_Item> offer = [target];
        for (var slot = 1; slot < list_poses.Count; slot++)
            if (
                Utils
                    .Shuffle(pool, create_copy: true)
                    .Find(toy => toy.name != target.name && !offer.Exists(offered => offered.name == toy.name)) is
                { } other
            )
                offer.Add(other);
        offer = Utils.Shuffle(offer, create_copy: true);

        for (var slot = 0; slot < list_poses.Count && slot < offer.Count; slot++)
        {
            DropItem(offer[slot], list_poses[slot]).SetAnimAppear(true);
            yield return Waits.Seconds(SecondsPerToy);
        }
        if (!target.IsAlive())
            yield break;

        target.curParPanel = this;
        var zone = target.node.GetOrAdd<DragGame_Parent>();
        target.node.GetOrAdd<BoxCollider>();
        foreach (var toy in listItems)
        {
            var item = toy.node.GetOrAdd<DragGame_Child>();
            item.SetTargetParents([zone]);
            item.isNeedChangeRotate = true;
        }
        DragGame.instance.OverrideLevelParams(
            1,
            [.. listItems.Select(toy => toy.node.Get<DragGame_Child>()!)],
            DragGameType.hardSetChildrenParentFromChildList
        );
    }

    public BlueGift_Item DropItem(BlueGift_Item template, BlueGift_PanelItemPos slot)
    {
        var toy = template.node.Copy(slot.transform.Position, Quaternion.Identity, slot.node).Get<BlueGift_Item>()!;
        toy.name = template.name;
        toy.node.Active = true;
        toy.transform.LocalScale = new(OnPanelScale, OnPanelScale, 1);
        toy.SetItemType(BlueGift_Item.ItemType.child);
        foreach (var sprite in toy.node.GetAllInChildren<SpriteRenderer>())
            sprite.SortingLayer = SortingLayers.UI;
        listItems.Add(toy);
        return toy;
    }

    /// <summary>Lets the drag game run once the toy has come into focus.</summary>
    public IEnumerator WaitForStart(BlueGift_Item toy)
    {
        while (!toy.isInFocus)
            yield return null;
        DragGame.instance.game = true;
    }

    protected override void OnActivated()
    {
        list_poses = node.GetAllInChildren<BlueGift_PanelItemPos>();
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
    }

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= DragGame_OnDropCorrect;

    // The chosen toy now belongs to the garland, and a later clearing of the panel must leave it there.
    void DragGame_OnDropCorrect(DragGame_Child child, DragGame_Parent parent)
    {
        if (child.node.Get<BlueGift_Item>() is { } toy)
            listItems.Remove(toy);
    }
}

/// <summary>Marks a slot of a garland panel.</summary>
public class BlueGift_PanelItemPos : Behaviour;
