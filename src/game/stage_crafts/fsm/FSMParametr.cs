using Scripts_Halvern.Extenders;

namespace ScenesControllers.FSM;

/// <summary>A named value of a state machine; read and written only as the type that it holds.</summary>
public abstract class FSMParametr(string name)
{
    public string Name { get; } = name;

    /// <summary>Another type than the one held is an invalid cast, not a conversion.</summary>
    public T GetValue<T>() => ((FSMParametr<T>)this).Value;

    public void SetValue<T>(T value) => ((FSMParametr<T>)this).Value = value;
}

/// <summary>A parameter whose changes may announce a transition: the first condition that the new value meets names the state.</summary>
public sealed class FSMParametr<T>(string name, T value = default!) : FSMParametr(name)
{
    /// <summary>Conditions in the order added, each with the state to go to.</summary>
    public readonly Dictionary<Func<T, bool>, IState?> Transition = [];

    T _value = value;

    public event Action<FSMParametr<T>, IState>? OnTransitionOnParameter;

    public event Action<FSMParametr<T>>? OnParametrChanged;

    /// <summary>The machine does not change state by itself: whoever hears of the transition does.</summary>
    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            OnParametrChanged.InvokeSafe(this);
            foreach (var (condition, state) in Transition)
                if (state is not null && condition(value))
                {
                    OnTransitionOnParameter.InvokeSafe(this, state);
                    return;
                }
        }
    }
}

/// <summary>A holder of one value, passed by reference.</summary>
public sealed class Nullable<T>
{
    public T Value { get; private set; } = default!;

    public static Nullable<T> Create(T value) => new() { Value = value };

    public void Nullify() => Value = default!;
}
