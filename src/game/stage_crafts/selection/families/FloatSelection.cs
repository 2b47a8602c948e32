namespace Core;

/// <summary>Provides a number.</summary>
public abstract class FloatProviderBase : ProviderBase<float>;

/// <summary>Provides the number that the scene gave it.</summary>
public class FloatProvider : FloatProviderBase
{
    internal float _value;

    public override float Value => _value;
}

/// <summary>Holds a number.</summary>
public abstract class FloatHolderBase : FloatProviderBase, IHolder<float>
{
    public abstract void SetValue(float value);
}

/// <summary>Keeps the number that it was given last.</summary>
public class FloatHolder : FloatHolderBase
{
    internal float _value;

    public override float Value => _value;

    public override void SetValue(float value) => _value = value;
}

/// <summary>An item that stands for a number.</summary>
public abstract class FloatSelectableBase : SelectableBase<float>;

/// <summary>Stands for the number of the provider on its node.</summary>
public class FloatSelectable : FloatSelectableBase
{
    IProvider<float> _provider = null!;

    public override IProvider<float> Provider => _provider;

    protected override void OnCreated()
    {
        _provider = node.Get<IProvider<float>>()!;
        base.OnCreated();
    }
}

/// <summary>Passes on the chosen number.</summary>
public abstract class FloatLinkerBase : LinkerBase<float>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class FloatLinker : FloatLinkerBase
{
    internal FloatHolderBase _holder = null!;
    internal FloatSelectableBase[] _selectables = [];

    protected override IHolder<float> Holder => _holder;

    protected override ISelectable<float>[] Selectables => [.. _selectables];
}
