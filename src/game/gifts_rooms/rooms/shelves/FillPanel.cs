namespace Korvath;

/// <summary>A shelf that lays out every saved toy of one kind, one in each copy of its first slot.</summary>
public class FillPanel : Behaviour
{
    internal SavableItemType currentType;
    internal SceneNode srcFirstItem = null!;
    internal List<SceneNode> list_CurrentItems = [];
    internal List<Transform> list_Poses = [];
    internal float itemsLocalScale = 0.2f;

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
            (toy.transform.LocalScale, toy.transform.LocalPosition) = (new(itemsLocalScale), Vector3.Zero);
            IntDragParamCreator.instance.AddDragParams(toy, overrides);
        }
        OnPanelReady?.Invoke(this);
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
