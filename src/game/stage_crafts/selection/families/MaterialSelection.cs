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
public abstract class MaterialSelectableBase : SelectableOnNode<Material>;

/// <summary>Stands for the material of the provider on its node.</summary>
public class MaterialSelectable : MaterialSelectableBase;

/// <summary>Passes on the chosen material.</summary>
public abstract class MaterialLinkerBase : TypedLinker<Material, MaterialHolderBase, MaterialSelectableBase>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class MaterialLinker : MaterialLinkerBase;
