namespace Scripts_Halvern;

/// <summary>Has the sorters move a renderer that is no sprite, such as a puppet, along with the sprites.</summary>
public class RendererOrderSetter : Behaviour
{
    public int SortingOrder
    {
        get => Renderer.Order;
        set => Renderer.Order = value;
    }

    internal Renderer Renderer => node.Get<Renderer>()!;
}
