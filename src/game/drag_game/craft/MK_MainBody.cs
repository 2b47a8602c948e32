/*
 * Keeps list_HoldedDecorItems in step with what is on the toy. The list is filled from the node's
 * children at creation. While the toy is active, drag events then add a part dropped on a body's
 * zone and remove one that is dropped wrong.
 */
namespace Korvath;

/// <summary>The toy being made: parts are attached below it, and it is what gets saved.</summary>
public class MK_MainBody : Behaviour
{
    public static MK_MainBody instance = null!;

    /// <summary>The toy's own items and those placed on it, which bring the zones for later parts.</summary>
    internal List<DecorItem> list_HoldedDecorItems = [];

    /// <summary>
    /// Takes the whole branch below the item's node, so parts already sitting on it come along;
    /// those already listed are skipped.
    /// </summary>
    public virtual void AddHoldDecorItem(DecorItem item) =>
        list_HoldedDecorItems.AddRange([.. item.node.GetAllInChildren<DecorItem>().Except(list_HoldedDecorItems)]);

    public virtual void RemoveDecorItem(DecorItem item) =>
        list_HoldedDecorItems.RemoveAll(item.node.GetAllInChildren<DecorItem>().Contains);

    public virtual void ClearRefreshAllDecorItems()
    {
        list_HoldedDecorItems.Clear();
        node.CollectInChildren(list_HoldedDecorItems);
    }

    protected override void OnCreated()
    {
        instance = this;
        ClearRefreshAllDecorItems();
        OnCreatedOther();
    }

    protected virtual void OnCreatedOther() { }

    protected override void OnActivated()
    {
        DragGame.OnDropCorrect += Attach;
        DragGame.OnDropWrong += Detach;
        DragGame.OnDropWrongOnePar += Forget;
    }

    protected override void OnDeactivated()
    {
        DragGame.OnDropCorrect -= Attach;
        DragGame.OnDropWrong -= Detach;
        DragGame.OnDropWrongOnePar -= Forget;
    }

    static bool IsOnABody(DragGame_Parent? zone) => zone?.node.GetInParents<MK_MainBody>() is not null;

    void Attach(DragGame_Child item, DragGame_Parent zone)
    {
        if (IsOnABody(zone) && item.node.Get<DecorItem>() is { } part)
            AddHoldDecorItem(part);
    }

    /// <summary>
    /// The zone is null when nothing under the drop was one, and the list then stays as it is.
    /// </summary>
    void Detach(DragGame_Child item, DragGame_Parent? zone)
    {
        if (IsOnABody(zone))
            Forget(item);
    }

    /// <summary>
    /// Also hears OnDropWrongOnePar directly, which brings no zone to check. An item without a
    /// DecorItem is ignored.
    /// </summary>
    void Forget(DragGame_Child item)
    {
        if (item.node.Get<DecorItem>() is { } part)
            RemoveDecorItem(part);
    }
}
