namespace ScenesControllers.FSM;

/// <summary>One state of a scene's state machine: entered, worked while current, and exited.</summary>
public interface IState
{
    /// <summary>Gives the state that follows when this one completes.</summary>
    Func<IState> NextStateOnCompletition { get; }

    void Enter();

    IEnumerator Work();

    void Exit();
}

/// <summary>How a state came to its end.</summary>
public enum StateCompletitionType
{
    FinishedNormaly = 0,
    Canceled = 1,
}

/// <summary>A state that does nothing, for as long as it is current.</summary>
public sealed class IdleState : IState
{
    public Dictionary<string, FSMParametr> Parameters = [];

    public Func<IState> NextStateOnCompletition { get; set; } = null!;

    public void Enter() { }

    public IEnumerator Work()
    {
        while (true)
            yield return null;
    }

    public void Exit() { }
}
