namespace Korvath;

/// <summary>A shelf that lays out every saved toy of one kind, one in each copy of its first slot.</summary>
public class FillPanel : Behaviour
{
    internal SavableItemType currentType;
    internal SceneNode srcFirstItem = null!;
    internal List<SceneNode> list_CurrentItems = [];
    internal List<Transform> list_Poses = [];
    internal float itemsLocalScale = 0.2f;

    /// <summary>In the units of a slot's anchor: how much of the slot a toy may fill, and how far down its ledge is.</summary>
    internal Vector2 itemsRoom = new(1.6f, 1.26f);
    internal float slotHeight = 1.58f;
    internal float anchorHeight = 0.72f;
    internal float ledgeHeight = 0.14f;

    /// <summary>Small enough still for a finger to find on the smallest screen.</summary>
    const float SmallestScale = 0.17f;

    /// <summary>Raised once for each shelf, also for an empty one.</summary>
    public static event Action<FillPanel>? OnPanelReady;

    public void LoadItems()
    {
        var overrides = node.GetAll<DragParamsOverrides>();
        list_CurrentItems = SaveController.LoadAll(currentType);
        for (var copies = 1; copies < list_CurrentItems.Count; copies++)
        {
            var slot = srcFirstItem.Copy(srcFirstItem.Parent).transform;
            (slot.LocalScale, slot.LocalPosition) = (Vector3.One, Vector3.Zero);
            list_Poses.Add(slot);
        }
        foreach (var (toy, slot) in list_CurrentItems.Zip(list_Poses))
        {
            toy.SetParent(slot.node.Find("Pos"));
            Stand(toy);
            IntDragParamCreator.instance.AddDragParams(toy, overrides);
        }
        OnPanelReady?.Invoke(this);
    }

    /// <summary>
    /// Stands a toy on its ledge, as large as the slot allows, by the outline that its template gives it: a small toy
    /// would otherwise be hard to see and to hit. The touch box that the room gives every toy stays within the slot.
    /// </summary>
    void Stand(SceneNode toy)
    {
        if (toy.Get<BoxCollider>() is not { } outline)
        {
            (toy.transform.LocalScale, toy.transform.LocalPosition) = (new(itemsLocalScale), Vector3.Zero);
            return;
        }
        var (size, middle, touch) = (outline.Size, outline.Offset, IntDragParamCreator.TouchBox);
        var fits = MathF.Min(itemsRoom.X / size.X, itemsRoom.Y / size.Y);
        var scale = Math.Clamp(fits, SmallestScale, slotHeight / touch.Y);
        var onLedge = ledgeHeight + (size.Y / 2 - middle.Y) * scale;
        var touchInSlot = (touch.Y / 2 - middle.Y) * scale;
        toy.transform.LocalScale = new(scale);
        toy.transform.LocalPosition = new(-middle.X * scale, MathF.Max(onLedge, touchInSlot) - anchorHeight, 0);
    }

    protected override void OnCreated()
    {
        foreach (var slot in node.Tree(includeInactive: true).Where(below => below.Name == "Item (1)"))
        {
            list_Poses.Add(slot.transform);
            srcFirstItem = slot;
        }
    }

    protected override void OnStarted() => LoadItems();
}
