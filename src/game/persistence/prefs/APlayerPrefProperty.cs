using Wyx;

namespace Scripts_Halvern;

/// <summary>One typed entry of the preference store, read afresh on every access.</summary>
public abstract class APlayerPrefProperty<T>
{
    public readonly string PrefsKey;

    /// <summary>Writes the default when the store has no such entry yet, or one of another kind, which is left out.</summary>
    protected APlayerPrefProperty(string key, T defaultValue)
    {
        PrefsKey = key;
        if (!HasValue())
            Value = defaultValue;
    }

    /// <summary>Raised after every write, also when the value stays the same.</summary>
    public event Action<T>? OnValueChanged;

    public T Value
    {
        get => GetValue();
        set
        {
            SetValue(value);
            NextFrameCall.SavePrefs();
            OnValueChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the store holds a number under the key; a text there is left out with a log line.</summary>
    public virtual bool HasValue() => Preferences.HasNumber(PrefsKey);

    public virtual void DeleteFromPlayerPrefs()
    {
        Preferences.Delete(PrefsKey);
        NextFrameCall.SavePrefs();
    }

    public T ToValueType() => Value;

    public override string ToString() => $"{Value}";

    /// <summary>Equal to a property of the same kind that stands for the same key.</summary>
    public override bool Equals(object? other) =>
        other is APlayerPrefProperty<T> property
        && property.GetType() == GetType()
        && property.PrefsKey == PrefsKey
        && property == this;

    public override int GetHashCode() => PrefsKey.GetHashCode();

    public static implicit operator T(APlayerPrefProperty<T> property) => property.Value;

    /// <summary>Compares the stored values, whatever the keys.</summary>
    public static bool operator ==(APlayerPrefProperty<T>? left, APlayerPrefProperty<T>? right) =>
        ReferenceEquals(left, right)
        || (left is not null && right is not null && EqualityComparer<T>.Default.Equals(left.Value, right.Value));

    public static bool operator !=(APlayerPrefProperty<T>? left, APlayerPrefProperty<T>? right) => !(left == right);

    protected abstract T GetValue();

    protected abstract void SetValue(T value);
}
