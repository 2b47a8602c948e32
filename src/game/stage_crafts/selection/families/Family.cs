namespace Core;

/// <summary>An item that stands for the value of the provider on its own node: what every family's item does.</summary>
public abstract class SelectableOnNode<T> : SelectableBase<T>
{
    IProvider<T> _provider = null!;

    public override IProvider<T> Provider => _provider;

    protected override void OnCreated()
    {
        _provider = node.Get<IProvider<T>>()!;
        base.OnCreated();
    }
}

/// <summary>
/// Links the items and the holder that the scene gave it, typed by family so that a scene cannot hand a colour
/// linker a holder of numbers.
/// </summary>
public abstract class TypedLinker<T, THolder, TItem> : LinkerBase<T>
    where THolder : class, IHolder<T>
    where TItem : class, ISelectable<T>
{
    internal THolder _holder = null!;
    internal TItem[] _selectables = [];

    protected override IHolder<T> Holder => _holder;

    protected override ISelectable<T>[] Selectables => [.. _selectables];
}
