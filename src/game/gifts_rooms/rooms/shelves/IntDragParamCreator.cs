namespace Korvath;

/// <summary>Makes a loaded toy an item of the room's drag game.</summary>
public class IntDragParamCreator : Behaviour
{
    public static IntDragParamCreator instance = null!;

    /// <summary>The area by which every toy is taken, in its own units: at a room's scale, more than a finger's width.</summary>
    public static readonly Vector2 TouchBox = new(6, 6);

    public void AddDragParams(SceneNode item)
    {
        var oi = item.Get<ObjectIdentifier>()!;
        item.Add<DragGame_Child>(toy =>
        {
            toy.useDragParentSize = false;
            toy.curDragChildType = ClickChildType.twoPointClick;
            toy.isAllowDragAgain = toy.isItemOnPanel = toy.isNeedChangeSortingLayerNAME = true;
            toy.size_End = toy.size_Drag = oi.localScale;
            toy.isNeedChangeSize = oi.localScale != item.transform.LocalScale.X;
            toy.dragSortingLayerName = SortingLayers.UI;
            toy.across = item.Get<SnowFlake>()?.across ?? 0;
        });

        // Toys of the kind "other" have no type of their own, and hang where balls do.
        item.Add<DecorItem>(toy =>
            toy.curDecType = Enum.TryParse($"{oi.currentType}", out DecType type) ? type : DecType.balls
        );
        item.GetOrAdd<BoxCollider>().Size = TouchBox;
        item.Get<SnowFlake>()?.LightFromBehind();
        LayerController.instance.AddNewJustInstWorker(item.Add<LayerWorker>());
        foreach (var sprite in item.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.SortingLayer = SortingLayers.UI;
    }

    public void AddDragParams(SceneNode item, List<DragParamsOverrides> overrides)
    {
        AddDragParams(item);
        overrides.ForEach(adjustment => adjustment.Proceed(item));
    }

    protected override void OnCreated() => instance = this;
}
