namespace Core;

/// <summary>A component that provides a value.</summary>
public abstract class ProviderBase<T> : Behaviour, IProvider<T>
{
    public abstract T Value { get; }
}

/// <summary>A component that holds a value.</summary>
public abstract class HolderBase<T> : ProviderBase<T>, IHolder<T>
{
    public abstract void SetValue(T value);
}
