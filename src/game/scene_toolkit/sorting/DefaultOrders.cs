namespace Scripts_Halvern;

/// <summary>The orders that renderers had before a sorter first shifted them, so that an arm stays in front of its body.</summary>
sealed class DefaultOrders
{
    readonly Dictionary<Renderer, int> orders = [];

    /// <summary>Shifts the renderers of one node, not those of its children.</summary>
    public void Shift(SceneNode node, int offset)
    {
        foreach (var renderer in SortedOn(node))
        {
            orders.TryAdd(renderer, renderer.Order);
            renderer.Order = offset + orders[renderer];
        }
    }

    /// <summary>Gives back the orders of a node and of all below it, and forgets them.</summary>
    public void Release(SceneNode node)
    {
        foreach (var renderer in node.GetAllInChildren<Renderer>(true))
            if (orders.Remove(renderer, out var order))
                renderer.Order = order;
        ForgetDestroyed();
    }

    public void RestoreAll()
    {
        ForgetDestroyed();
        foreach (var (renderer, order) in orders)
            renderer.Order = order;
    }

    static IEnumerable<Renderer> SortedOn(SceneNode node) =>
        node.GetAll<RendererOrderSetter>().Select(setter => setter.Renderer).Concat(node.GetAll<SpriteRenderer>());

    void ForgetDestroyed()
    {
        foreach (var renderer in orders.Keys.Where(renderer => !renderer.IsAlive()).ToList())
            orders.Remove(renderer);
    }
}
