namespace Scripts_Halvern;

/// <summary>Where in the drawing order a hint's hand stands.</summary>
public sealed class FingerParams
{
    internal int _sortingOrder;
    internal string _sortingLayerName = SortingLayers.Default;

    public void Apply(Finger finger) =>
        (finger.Renderer.Order, finger.Renderer.SortingLayer) = (_sortingOrder, _sortingLayerName);
}
