namespace Core;

/// <summary>Provides a whole number.</summary>
public abstract class IntProviderBase : ProviderBase<int>;

/// <summary>Provides the whole number that the scene gave it.</summary>
public class IntProvider : IntProviderBase
{
    internal int _value;

    public override int Value => _value;
}

/// <summary>Holds a whole number.</summary>
public abstract class IntHolderBase : IntProviderBase, IHolder<int>
{
    public abstract void SetValue(int value);
}

/// <summary>Keeps the whole number that it was given last.</summary>
public class IntHolder : IntHolderBase
{
    internal int _value;

    public override int Value => _value;

    public override void SetValue(int value) => _value = value;
}

/// <summary>An item that stands for a whole number.</summary>
public abstract class IntSelectableBase : SelectableBase<int>;

/// <summary>Stands for the whole number of the provider on its node.</summary>
public class IntSelectable : IntSelectableBase
{
    IProvider<int> _provider = null!;

    public override IProvider<int> Provider => _provider;

    protected override void OnCreated()
    {
        _provider = node.Get<IProvider<int>>()!;
        base.OnCreated();
    }
}

/// <summary>Passes on the chosen whole number.</summary>
public abstract class IntLinkerBase : LinkerBase<int>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class IntLinker : IntLinkerBase
{
    internal IntHolderBase _holder = null!;
    internal IntSelectableBase[] _selectables = [];

    protected override IHolder<int> Holder => _holder;

    protected override ISelectable<int>[] Selectables => [.. _selectables];
}
