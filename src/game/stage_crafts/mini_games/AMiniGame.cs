using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>One small task of a scene, played by the <see cref="MiniGamePlayer"/> in three phases: preparing, processing and finishing.</summary>
public abstract class AMiniGame : Behaviour
{
    /// <summary>Whether the child may abandon the game; the kinds with buttons show their cancel button only then.</summary>
    [NotCopied]
    public NotifyChangingProp<bool> IsEnabledToBeSkipped = new(true);

    public MiniGameStatus Status;
    public ProcessStatus ProcessStatus;

    public event Action<AMiniGame>? OnPrepareToGame;

    /// <summary>Raised by the game when the child is done; the player finishes the game on it.</summary>
    public event Action<AMiniGame, ProcessStatus>? OnProcessingFinishedByMG;

    public event Action<AMiniGame>? OnFinishedSuccessful;

    public event Action<AMiniGame>? OnFinishedFail;

    /// <summary>Raised at the end of the base finishing, with the final process status.</summary>
    public event Action<AMiniGame, ProcessStatus>? OnGameComplete;

    public virtual bool IsGameFinished => Status == MiniGameStatus.Complete;

    public virtual IEnumerator Prepare() => PrepareGame();

    public virtual IEnumerator Process() => ProcessGame();

    public virtual IEnumerator Finish() => FinishGame();

    public virtual IEnumerator FinishSuccessfull() => FinishGameSuccessfully();

    public virtual IEnumerator FinishedFailed() => FinishGameFailed();

    public void InvokeProcessingFinished(ProcessStatus status)
    {
        ProcessStatus = status;
        OnProcessingFinishedByMG.InvokeSafe(this, status);
    }

    // The base phases, for the kinds to run as steps of their own.
    protected IEnumerator PrepareGame()
    {
        Logbook.Info($"<color=green>Prepare:{name}</color>");
        (Status, ProcessStatus) = (MiniGameStatus.Preparing, ProcessStatus.NotStarted);
        OnPrepareToGame.InvokeSafe(this);
        yield break;
    }

    protected IEnumerator ProcessGame()
    {
        Logbook.Info($"<color=orange>Process:{name}</color>");
        (Status, ProcessStatus) = (MiniGameStatus.Processing, ProcessStatus.NotFinished);
        yield break;
    }

    /// <summary>Leaves the status at finishing: each kind marks its own end.</summary>
    protected IEnumerator FinishGame()
    {
        Logbook.Info($"<color=blue>Finish:{name}</color>");
        Status = MiniGameStatus.Finishing;
        yield return ProcessStatus == ProcessStatus.FinishedSuccessful ? FinishSuccessfull() : FinishedFailed();
        OnGameComplete.InvokeSafe(this, ProcessStatus);
    }

    protected IEnumerator FinishGameSuccessfully()
    {
        Logbook.Info($"FinishSuccessfull:{name}");
        ProcessStatus = ProcessStatus.FinishedSuccessful;
        OnFinishedSuccessful.InvokeSafe(this);
        yield break;
    }

    protected IEnumerator FinishGameFailed()
    {
        Logbook.Info($"FinishedFailed:{name}");
        ProcessStatus = ProcessStatus.FinishedFailed;
        OnFinishedFail.InvokeSafe(this);
        yield break;
    }

    protected override void OnDestroyed() => node.Destroy();
}

/// <summary>The game that does nothing: its preparation ends at once and its processing never ends by itself.</summary>
public sealed class IdleMiniGame : AMiniGame;
