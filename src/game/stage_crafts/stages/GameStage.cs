using Game;
using Wyx.Audio;

/// <summary>One step of a craft: it runs, offers help when the child is idle, and hands back when the step is done.</summary>
public abstract class GameStage : Behaviour
{
    /// <summary>For the scene; raised at every <see cref="Complete"/>, before the next stage starts.</summary>
    public readonly Signal OnComplete = new();

    internal Sound? _startStageSound;

    /// <summary>Seconds before help comes.</summary>
    internal float _maxIdleTime = 2;

    Action? _onComplete;
    Routine? _idling;

    public bool IsRunning => _onComplete is not null;

    public void Run(Action onComplete)
    {
        _onComplete = onComplete;
        Run();
    }

    protected abstract void Run();

    protected abstract void HelpRequest();

    protected PlayingSound PlayStartSound() => _startStageSound?.Play() ?? PlayingSound.Empty;

    /// <summary>Asks for help once, after the idle time.</summary>
    protected void StartIdling()
    {
        StopIdling();

        // A quick child is done before the opening phrase, whose end calls this.
        if (IsRunning)
            _idling = this.StartRoutine(Idle());
    }

    protected void StopIdling()
    {
        _idling?.Stop();
        _idling = null;
    }

    /// <summary>The next stage starts inside this call, so tidy up first. A finished stage asks for no help.</summary>
    protected void Complete()
    {
        StopIdling();
        var next = _onComplete;
        _onComplete = null;
        OnComplete.Raise();
        next?.Invoke();
    }

    IEnumerator Idle()
    {
        yield return Waits.Seconds(_maxIdleTime);
        HelpRequest();
    }
}
