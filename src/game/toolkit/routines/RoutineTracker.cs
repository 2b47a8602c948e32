using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>How far a tracked routine has come.</summary>
public enum RoutineState
{
    NotStarted,
    Working,
    Finished,
}

/// <summary>Tells when a routine has run to its end. Start <see cref="RoutineTarget"/> in its place; a stopped one stays working.</summary>
[NotCopied]
public class RoutineTracker : IWait
{
    RoutineState _state;

    public RoutineTracker(IEnumerator routine, bool checkForExeption) => Track(routine, checkForExeption);

    public event Action<RoutineTracker>? OnRoutineFinished;

    public event Action<Exception>? OnException;

    public IEnumerator RoutineTarget { get; private protected set; } = null!;

    public virtual RoutineState State
    {
        get => _state;
        set
        {
            _state = value;
            if (value == RoutineState.Finished)
                OnRoutineFinished.InvokeSafe(this);
        }
    }

    public bool IsRoutineFinished => State == RoutineState.Finished;

    public bool IsPending => !IsRoutineFinished;

    public string GetName() => RoutineTarget.ToStringFriendly();

    public override string? ToString() => RoutineTarget.Current is null ? base.ToString() : GetName();

    protected virtual void Track(IEnumerator routine, bool checkForExeption)
    {
        var wrapper = TransformateForStatusShowing(routine);
        RoutineTarget = checkForExeption ? TransformateToCheckeForExceptions(wrapper) : wrapper;
    }

    protected IEnumerator TransformateForStatusShowing(IEnumerator routine)
    {
        State = RoutineState.Working;
        yield return routine;
        State = RoutineState.Finished;
    }

    protected IEnumerator TransformateToCheckeForExceptions(IEnumerator inner)
    {
        object? last = null;
        while (inner.MoveNext())
        {
            try
            {
                last = inner.Current;
            }
            catch (Exception exception)
            {
                OnException.InvokeSafe(exception);
            }
            yield return last;
        }
    }
}

/// <summary>A tracker whose result is the last value that its routine yielded.</summary>
public class RoutineTracker<T>(IEnumerator routine, bool checkForExeption) : RoutineTracker(routine, checkForExeption)
{
    T? _result;

    /// <summary>Raised before the result is stored; yield the tracker to read it.</summary>
    public event Action<RoutineTracker<T>>? OnRoutineFinishedWithResult;

    public override RoutineState State
    {
        set
        {
            base.State = value;
            if (value == RoutineState.Finished)
                OnRoutineFinishedWithResult.InvokeSafe(this);
        }
    }

    public T? Result
    {
        get => IsRoutineFinished ? _result : throw new InvalidOperationException("The routine is not finished yet.");
        set => _result = value;
    }

    protected override void Track(IEnumerator routine, bool checkForExeption)
    {
        var wrapper = TransformateForReturnResult(routine);
        RoutineTarget = checkForExeption ? TransformateToCheckeForExceptions(wrapper) : wrapper;
    }

    IEnumerator TransformateForReturnResult(IEnumerator tracked)
    {
        // An iterator may forget its last value when it ends, so each one is noted on its way past.
        object? last = null;
        IEnumerator Noted()
        {
            while (tracked.MoveNext())
                yield return last = tracked.Current;
        }
        yield return TransformateForStatusShowing(Noted());
        Result = last switch
        {
            null => default,
            T value => value,
            _ => throw new InvalidCastException(
                $"Return value is not type of '{typeof(T).Name}' but is '{last.GetType().Name}'"
            ),
        };
    }
}
