namespace Korvath;

/// <summary>Where a renderer is drawn by default, kept by whatever moves it up and down the draw order.</summary>
public class OrdersLayerParams
{
    public int defaultOrderInLayer;
    public Renderer currentSprite = null!;
    public string defaultSortingLayerName = "";

    /// <summary>Records the renderers of a kind on and below a node, inactive ones too.</summary>
    public static List<OrdersLayerParams> Below<T>(SceneNode node)
        where T : Renderer =>
        node.GetAllInChildren<T>(includeInactive: true)
            .ConvertAll(renderer => new OrdersLayerParams
            {
                defaultOrderInLayer = renderer.Order,
                currentSprite = renderer,
                defaultSortingLayerName = renderer.SortingLayer,
            });
}

/// <summary>What is done to all the records of one object together.</summary>
public static class OrdersLayerParamsExtensions
{
    /// <summary>Draws each renderer at its default order plus the offset.</summary>
    public static void ShiftOrders(this List<OrdersLayerParams> records, int offset)
    {
        foreach (var record in records)
            record.currentSprite.OrNull()?.Order = record.defaultOrderInLayer + offset;
    }
}
