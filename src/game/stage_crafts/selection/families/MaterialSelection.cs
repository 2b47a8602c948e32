namespace Core;

/// <summary>Provides a material.</summary>
public abstract class MaterialProviderBase : ProviderBase<Material>;

/// <summary>Provides the material that the scene gave it.</summary>
public class MaterialProvider : MaterialProviderBase
{
    internal Material _material = null!;

    public override Material Value => _material;
}

/// <summary>Holds a material.</summary>
public abstract class MaterialHolderBase : MaterialProviderBase, IHolder<Material>
{
    public abstract void SetValue(Material value);
}

/// <summary>Keeps the material that it was given last.</summary>
public class MaterialHolder : MaterialHolderBase
{
    internal Material _material = null!;

    public override Material Value => _material;

    public override void SetValue(Material value) => _material = value;
}

/// <summary>An item that stands for a material.</summary>
public abstract class MaterialSelectableBase : SelectableBase<Material>;

/// <summary>Stands for the material of the provider on its node.</summary>
public class MaterialSelectable : MaterialSelectableBase
{
    IProvider<Material> _provider = null!;

    public override IProvider<Material> Provider => _provider;

    protected override void OnCreated()
    {
        _provider = node.Get<IProvider<Material>>()!;
        base.OnCreated();
    }
}

/// <summary>Passes on the chosen material.</summary>
public abstract class MaterialLinkerBase : LinkerBase<Material>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class MaterialLinker : MaterialLinkerBase
{
    internal MaterialHolderBase _holder = null!;
    internal MaterialSelectableBase[] _selectables = [];

    protected override IHolder<Material> Holder => _holder;

    protected override ISelectable<Material>[] Selectables => [.. _selectables];
}
