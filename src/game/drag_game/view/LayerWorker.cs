namespace Korvath;

/// <summary>Hands the draw order of its node's renderers to the <see cref="LayerController"/>.</summary>
public class LayerWorker : Behaviour
{
    // Any of these three keeps the default orders.
    internal bool ignore;
    internal bool lower;
    internal bool upper;
    internal int lowerUpperPosition;
    internal List<LayerWorker> list_MyChilds = [];
    internal List<LayerWorker> list_MyParents = [];
    internal bool iAmChild;
    internal List<OrdersLayerParams> list_defaultOrderParams = [];
    internal bool isAllowedChangeLayer = true;

    // The controller's notes: which workers share renderers with this one, and how the tree below looked when the
    // nested workers were last collected.
    [NotCopied]
    internal int sortGroup = -1;

    [NotCopied]
    internal int groupedRecords = -1;

    [NotCopied]
    internal int nestedAt = -1;

    /// <summary>Whether the node's draw order belongs to a worker, its own or its parent's.</summary>
    public static bool Sorts(SceneNode node) => node.Has<LayerWorker>() || node.Parent?.Has<LayerWorker>() == true;

    public void SetTemp__OrderInLayer(int _layerStep)
    {
        if (isAllowedChangeLayer)
            list_defaultOrderParams.ShiftOrders(_layerStep);
    }

    public void ReturnDefault__OrderInLayer() => list_defaultOrderParams.ShiftOrders(0);

    /// <summary>Records the renderers whose nodes bear a name that is not on record yet.</summary>
    public void CheckForNewItems()
    {
        var known = list_defaultOrderParams.Select(record => record.currentSprite.name).ToHashSet();
        list_defaultOrderParams.AddRange(
            OrdersLayerParams.Below<Renderer>(node).Where(record => !known.Contains(record.currentSprite.name))
        );
    }

    protected override void OnStarted()
    {
        CheckForNewItems();
        // A room registers its toys as it builds them and sorts them before they start: sorted without their renderers,
        // they are sorted again before the next frame is drawn, while the room is still behind the curtain.
        if (groupedRecords >= 0 && groupedRecords != list_defaultOrderParams.Count)
            LayerController.instance.OrNull()?.NoteNewRecords();
    }
}
