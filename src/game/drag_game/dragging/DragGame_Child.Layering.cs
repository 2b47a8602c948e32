/*
 * Moves an item's sprites between draw orders and sorting layers as it is taken, placed or sent
 * home. The work goes through list_orderParams, whose records hold the sprites' defaults.
 * UpdateDefaultLayerParams must fill it while the item rests, or raised orders would be recorded
 * as defaults; DragStart then calls Lift.
 */
namespace Korvath;

// The draw order of an item's sprites: raised while taken, just above the zone once placed.
public partial class DragGame_Child
{
    internal List<OrdersLayerParams> list_orderParams = [];
    internal bool useDragParentOrder = true;
    internal int dragOrderInLayer = 100;
    internal bool isNeedChangeSortingLayerNAME;
    internal string dragSortingLayerName = "";
    internal string layerNameAfterDropCorrect = SortingLayers.Default;

    public void UpdateDefaultLayerParams() => list_orderParams = OrdersLayerParams.Below<SpriteRenderer>(node);

    /// <summary>Raises every sprite from where it is drawn now; the default orders on record stay as they are.</summary>
    public void SetTemp__OrderInLayer()
    {
        // Adds to the current order: 3 becomes 103, and a second call would make it 203.
        foreach (var record in list_orderParams)
            record.currentSprite.OrNull()?.Order += dragOrderInLayer;
    }

    public void SetTemp__SortingLayer()
    {
        if (isNeedChangeSortingLayerNAME)
            SetTemp__SortingLayer(dragSortingLayerName);
    }

    /// <summary>
    /// Ignores isNeedChangeSortingLayerNAME, so SetState can force the UI layer after a wrong drop.
    /// </summary>
    public void SetTemp__SortingLayer(string _name)
    {
        foreach (var record in list_orderParams)
            record.currentSprite.SortingLayer = _name;
    }

    public void SetManual__OrderInLayer(int _orderInLayer) => list_orderParams.ShiftOrders(_orderInLayer);

    /// <summary>Draws the item straight above the zone, its sprites in their own order.</summary>
    public void SetDropCorrect__OrderInLayer(DragGame_Parent zone)
    {
        if (node.Has<LayerWorker>() || list_orderParams.Count == 0)
            return;
        // Hidden sprites count too, because GetMaxOrderValue falls back on them; with none at all
        // it would log an error.
        var goesAbove =
            useDragParentOrder && zone.node.GetInChildren<SpriteRenderer>(includeInactive: true) is not null;
        var lowest = list_orderParams.Min(record => record.defaultOrderInLayer);
        // With a zone top of 7 and defaults of 2 and 4, the shift is 7 + 1 - 2 = 6, giving 8 and
        // 10.
        SetManual__OrderInLayer(goesAbove ? zone.GetMaxOrderValue() + 1 - lowest : 0);
    }

    public void SetDropCorrect_SortingLayerName() =>
        SetTemp__SortingLayer(isNeedChangeSortingLayerNAME ? layerNameAfterDropCorrect : SortingLayers.Default);

    public void ReturnDefault__OrderInLayer()
    {
        if (!LayerWorker.Sorts(node))
            SetManual__OrderInLayer(0);
    }

    public void ReturnDefault__SortingLayer()
    {
        if (!isNeedChangeSortingLayerNAME)
            return;
        foreach (var record in list_orderParams)
            record.currentSprite.SortingLayer = record.defaultSortingLayerName;
    }

    /// <summary>
    /// True shows the sprites and false hides them.
    /// </summary>
    public void TurnOffSpriterenderers(bool _enabled)
    {
        foreach (var record in list_orderParams)
            record.currentSprite.enabled = _enabled;
    }

    void Lift()
    {
        SetTemp__OrderInLayer();
        SetTemp__SortingLayer();
    }
}
