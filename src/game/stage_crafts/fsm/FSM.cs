using Scripts_Halvern;
using Scripts_Halvern.Extenders;

namespace ScenesControllers.FSM;

/// <summary>A state machine for scene scripts, with a stack of the states left for going back and typed, named parameters.</summary>
public sealed class FSM : Behaviour
{
    /// <summary>The state every machine starts in.</summary>
    public static readonly IdleState EmptyState = new();

    readonly Dictionary<Type, Dictionary<string, FSMParametr>> _parameters = [];
    readonly Stack<IState> _stackOfStates = new();
    RoutineTracker? _currentStateWork;

    public IState CurrentState { get; private set; } = EmptyState;

    public void EnterCurrentState()
    {
        CurrentState.Enter();
        _currentStateWork = this.StartRoutineTracked(CurrentState.Work());
    }

    public void ExitCurrentState()
    {
        if (_currentStateWork is not null)
            this.StopRoutine(_currentStateWork.RoutineTarget);
        CurrentState.Exit();
    }

    public void ChangeState(IState state)
    {
        ExitCurrentState();
        _stackOfStates.Push(CurrentState);
        CurrentState = state;
        EnterCurrentState();
    }

    /// <summary>Does nothing when no state has been left yet.</summary>
    public void SwitchToPreviousState()
    {
        if (!_stackOfStates.TryPop(out var previous))
            return;
        ExitCurrentState();
        CurrentState = previous;
        EnterCurrentState();
    }

    /// <summary>A second parameter of the same type and name is an error.</summary>
    public void AddParameter<T>(FSMParametr<T> parameter)
    {
        if (!_parameters.TryGetValue(typeof(T), out var named))
            _parameters[typeof(T)] = named = [];
        named.Add(parameter.Name, parameter);
    }

    public FSMParametr<T> GetParameter<T>(string name) => (FSMParametr<T>)_parameters[typeof(T)][name];

    public T GetParameterValue<T>(string name) => GetParameter<T>(name).Value;

    protected override void OnCreated()
    {
        CurrentState = EmptyState;
        EnterCurrentState();
    }
}
