using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>
/// Runs one mini-game at a time, phase after phase; asked for another, it cancels the current one as its phase
/// allows, lets it finish, and then starts the new one.
/// </summary>
public sealed partial class MiniGamePlayer : Behaviour
{
    const string ContainerName = "MiniGamesContainer";

    static SceneNode? _miniGamesContainer;
    static MiniGamePlayer? _instance;

    CancelStatus _cancelStatus;
    RoutineTracker? _currentMethod;

    /// <summary>The do-nothing game on the container, which every scene's player starts with.</summary>
    public static IdleMiniGame Idle { get; private set; } = null!;

    /// <summary>The player of the current scene, made with its container on first use.</summary>
    public static MiniGamePlayer Instance
    {
        get
        {
            if (!_miniGamesContainer.IsAlive())
                _miniGamesContainer = BehaviourExtender.CreateIfNotExist(ContainerName);
            if (_instance.IsAlive())
                return _instance;
            _instance = _miniGamesContainer.AddComponentIfNotExist<MiniGamePlayer>();
            Idle = _miniGamesContainer.Add<IdleMiniGame>();
            _instance.NextMG = Idle;
            _instance.CurrentMG = _instance.NextMG;
            _instance.RunPrepareMethod();
            _instance.CurrentMGCancekStatus = CancelStatus.None;
            return _instance;
        }
    }

    /// <summary>The game whose phases the player runs or last ran.</summary>
    public AMiniGame CurrentMG { get; set; } = null!;

    /// <summary>The game to start when the pending cancellation completes.</summary>
    public AMiniGame NextMG { get; set; } = null!;

    public CancelStatus CurrentMGCancekStatus
    {
        get => _cancelStatus;
        set
        {
            _cancelStatus = value;
            if (value != CancelStatus.None)
                Logbook.Info(
                    $"<color=red>CurrentMGWasCanceled:{value.ToString().TrimStartWithSequence("Cancel", true)}</color>"
                );
        }
    }

    /// <summary>Runs <paramref name="newMG"/> at once or after the current game's cancellation; returns at once.</summary>
    public void ChangeMiniGame(AMiniGame newMG)
    {
        if (NextMG != CurrentMG)
            SetMGInactive(NextMG, ProcessStatus.NotStarted);
        var pending = CurrentMGCancekStatus;
        NextMG = newMG;
        if (pending != CancelStatus.None)
            return;
        switch (CurrentMG.Status)
        {
            case MiniGameStatus.NotStarted or MiniGameStatus.Complete:
                CurrentMG = newMG;
                RunPrepareMethod();
                CurrentMGCancekStatus = CancelStatus.None;
                break;
            case MiniGameStatus.Preparing:
                CurrentMGCancekStatus = CancelStatus.CancelOnPreparing;
                TransitionFromPrepareToProcessMethod(false);
                TransitionFromPrepareToFinishMethod(true);
                break;
            case MiniGameStatus.Processing:
                CurrentMGCancekStatus = CancelStatus.CancelOnProcessing;
                StopCurrentMethod();
                _currentMethod = CurrentMG.Finish().GetTrack();
                TransitionAfterCurrentMethodToNextMGPrepareMethod(true);
                StartCurrentMethod();
                break;
            case MiniGameStatus.Finishing:
                CurrentMGCancekStatus = CancelStatus.CancelOnFinishing;
                TransitionAfterCurrentMethodToNextMGPrepareMethod(true);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(newMG), CurrentMG.Status, "No such mini-game status.");
        }
    }

    /// <summary>Switches the game's node off once the game has not begun or has completed.</summary>
    public static void SetMGInactive(AMiniGame game, ProcessStatus status)
    {
        Logbook.Info($"StartToMakeInactive:{game.name}");

        // A game switched off already has nothing to wait for, and a routine cannot start on it.
        if (!game.node.ActiveInTree)
        {
            Logbook.Info($"FinishToMakeInactive:{game.name}");
            return;
        }
        game.StarWhenConditionBecomeTrue(
            () =>
            {
                game.node.Active = false;
                Logbook.Info($"FinishToMakeInactive:{game.name}");
            },
            () => game.Status is MiniGameStatus.NotStarted or MiniGameStatus.Complete
        );
    }

    // Each phase is linked onward before it starts: a phase that ends at its first step ends inside its start.
    void RunPrepareMethod()
    {
        Logbook.Info($"StartPrepareOn:{CurrentMG.name}");
        _currentMethod = CurrentMG.Prepare().GetTrack();
        TransitionFromPrepareToProcessMethod(true);
        StartCurrentMethod();
    }

    void RunProcessMethod(RoutineTracker ended)
    {
        Logbook.Info($"StartProcessOn:{CurrentMG.name}");
        _currentMethod = CurrentMG.Process().GetTrack();
        TransitionFromProcessToFinishMethod(true);
        StartCurrentMethod();
    }

    /// <summary>After a normal finish the player stays on the finished game until the next change.</summary>
    void RunFinishMethod(AMiniGame game, ProcessStatus status)
    {
        Logbook.Info($"StartFinishOn:{CurrentMG.name}");
        StopCurrentMethod();
        _currentMethod = game.Finish().GetTrack();
        StartCurrentMethod();
    }

    void CancelGameOnPrepareMethod(RoutineTracker ended)
    {
        StopCurrentMethod();
        _currentMethod = CurrentMG.Finish().GetTrack();
        TransitionAfterCurrentMethodToNextMGPrepareMethod(true);
        StartCurrentMethod();
    }

    void RunNextMG(RoutineTracker ended)
    {
        CurrentMG = NextMG;
        RunPrepareMethod();
        CurrentMGCancekStatus = CancelStatus.None;
    }

    void TransitionFromPrepareToProcessMethod(bool add) => Link(add, RunProcessMethod);

    void TransitionFromPrepareToFinishMethod(bool add) => Link(add, CancelGameOnPrepareMethod);

    void TransitionAfterCurrentMethodToNextMGPrepareMethod(bool add) => Link(add, RunNextMG);

    void TransitionFromProcessToFinishMethod(bool add)
    {
        if (add)
            CurrentMG.OnProcessingFinishedByMG += RunFinishMethod;
        else
            CurrentMG.OnProcessingFinishedByMG -= RunFinishMethod;
    }

    void Link(bool add, Action<RoutineTracker> step)
    {
        if (add)
            _currentMethod!.OnRoutineFinished += step;
        else
            _currentMethod!.OnRoutineFinished -= step;
    }

    void StartCurrentMethod() => this.StartRoutine(_currentMethod!.RoutineTarget);

    void StopCurrentMethod() => this.StopRoutine(_currentMethod?.RoutineTarget);
}
