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

    /// <summary>Sends the offered toys away one after another; none of them can be touched from the start.</summary>
    public IEnumerator ClearEffect()
    {
        List<BlueGift_Item> leaving = [.. listItems.Where(toy => toy.IsAlive())];
        listItems.Clear();
        // A toy that is shrinking away would otherwise lie under the next toy in its slot for as long as it lingers,
        // and take the taps meant for that one.
        foreach (var toy in leaving)
            toy.node.GetAll<Collider>().ForEach(collider => collider.enabled = false);
        if (leaving.Count == 0)
            yield break;
        this.StartRoutine(Vanish(leaving));
        yield return Waits.Seconds(SecondsPerToy * leaving.Count);
    }

    /// <summary>Deals the target's toy and others, each of which may be taken from the moment it appears.</summary>
    public IEnumerator SetTargetItem(BlueGift_Item target, List<BlueGift_Item> pool)
    {
        // The shadow is about to become a zone, which its toy on the panel must not become as well.
        List<BlueGift_Item> offer = [pool.Find(toy => toy.name == target.name) ?? target];
        for (var slot = 1; slot < list_poses.Count; slot++)
            if (
                Utils
                    .Shuffle(pool, create_copy: true)
                    .Find(toy => toy.name != target.name && !offer.Exists(offered => offered.name == toy.name)) is
                { } other
            )
                offer.Add(other);
        offer = Utils.Shuffle(offer, create_copy: true);
        if (!target.IsAlive())
            yield break;

        target.curParPanel = this;
        var zone = target.node.GetOrAdd<DragGame_Parent>();
        target.node.GetOrAdd<BoxCollider>();
        for (var slot = 0; slot < list_poses.Count && slot < offer.Count && target.IsAlive(); slot++)
        {
            var toy = DropItem(offer[slot], list_poses[slot]);
            toy.SetAnimAppear(true);
            var item = toy.node.GetOrAdd<DragGame_Child>();
            item.SetTargetParents([zone]);
            item.isNeedChangeRotate = true;
            DragGame.instance.OverrideLevelParams(
                1,
                [.. listItems.Select(dealt => dealt.node.Get<DragGame_Child>()!)],
                DragGameType.hardSetChildrenParentFromChildList
            );
            yield return Waits.Seconds(SecondsPerToy);
        }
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

    IEnumerator Vanish(List<BlueGift_Item> leaving)
    {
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

    protected override void OnActivated()
    {
        list_poses = node.GetAllInChildren<BlueGift_PanelItemPos>();
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
    }

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= DragGame_OnDropCorrect;

    // The chosen toy now belongs to the garland, and a later clearing of the panel must leave it there. The rest of
    // the deal is for a shadow that is settled, and would only arm the game again after a wrong toy has ended it.
    void DragGame_OnDropCorrect(DragGame_Child child, DragGame_Parent parent)
    {
        if (child.node.Get<BlueGift_Item>() is not { } toy || !listItems.Remove(toy))
            return;
        dealing?.Stop();
        dealing = null;
    }
}

/// <summary>Marks a slot of a garland panel.</summary>
public class BlueGift_PanelItemPos : Behaviour;
