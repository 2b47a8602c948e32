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
public abstract class FloatSelectableBase : SelectableOnNode<float>;

/// <summary>Stands for the number of the provider on its node.</summary>
public class FloatSelectable : FloatSelectableBase;

/// <summary>Passes on the chosen number.</summary>
public abstract class FloatLinkerBase : TypedLinker<float, FloatHolderBase, FloatSelectableBase>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class FloatLinker : FloatLinkerBase;
