namespace Scripts_Halvern.UI;

/// <summary>A display of which one is shown at a time, so that code can set its value without a reference.</summary>
public abstract class UITextSingletone<T, TValue> : Behaviour
    where T : UITextSingletone<T, TValue>
{
    static T? _instance;
    static TValue? _staticValue;

    TValue? _value;

    public static event Action<TValue?>? OnValueChanged;

    public static TValue? StaticValue
    {
        get => _staticValue;
        set
        {
            _staticValue = value;
            if (_instance.IsAlive() && !Equals(_instance.Value, value))
                _instance.Value = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public TValue? Value
    {
        get => _value;
        set => SetMethod(value);
    }

    /// <summary>Extended to show the value.</summary>
    protected virtual void SetMethod(TValue? newValue) => _staticValue = _value = newValue;

    protected override void OnCreated()
    {
        _instance = (T)this;
        Value = StaticValue;
    }
}
