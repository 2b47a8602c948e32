namespace Scripts_Halvern;

/// <summary>One value in memory that compares as the value it holds; its kinds differ in when they tell of a change.</summary>
public abstract class HeldValue<T>
{
    public abstract T Value { get; set; }

    public override bool Equals(object? other) =>
        other is HeldValue<T> held && held.GetType() == GetType() && held == this;

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    public static implicit operator T(HeldValue<T> held) => held.Value;

    public static bool operator ==(HeldValue<T>? left, HeldValue<T>? right) =>
        ReferenceEquals(left, right)
        || (left is not null && right is not null && EqualityComparer<T>.Default.Equals(left.Value, right.Value));

    public static bool operator !=(HeldValue<T>? left, HeldValue<T>? right) => !(left == right);
}

/// <summary>Tells its subscribers before it takes a new value.</summary>
public sealed class NotifyChangingProp<T>(T startValue) : HeldValue<T>
{
    T _cachedValue = startValue;

    public event Action<T>? OnValueChanged;

    public override T Value
    {
        get => _cachedValue;
        set
        {
            OnValueChanged?.Invoke(value);
            _cachedValue = value;
        }
    }
}

/// <summary>Takes a new value, then tells its subscribers.</summary>
public sealed class TransferableProp<T>(T startValue) : HeldValue<T>
{
    T _value = startValue;

    public TransferableProp()
        : this(default!) { }

    public event Action<T>? OnValueChanged;

    public override T Value
    {
        get => _value;
        set
        {
            _value = value;
            OnValueChanged?.Invoke(value);
        }
    }
}

/// <summary>Hands every value, the first included, to one fixed action before keeping it.</summary>
public sealed class CachedProp<T> : HeldValue<T>
{
    readonly Action<T> _setMethod;
    T _cachedValue = default!;

    public CachedProp(T startValue, Action<T> setMethod)
    {
        _setMethod = setMethod;
        Value = startValue;
    }

    public override T Value
    {
        get => _cachedValue;
        set
        {
            _setMethod(value);
            _cachedValue = value;
        }
    }
}
