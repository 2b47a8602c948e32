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
public abstract class IntSelectableBase : SelectableOnNode<int>;

/// <summary>Stands for the whole number of the provider on its node.</summary>
public class IntSelectable : IntSelectableBase;

/// <summary>Passes on the chosen whole number.</summary>
public abstract class IntLinkerBase : TypedLinker<int, IntHolderBase, IntSelectableBase>;

/// <summary>Links the items and the holder that the scene gave it.</summary>
public class IntLinker : IntLinkerBase;
