namespace Scripts_Halvern.MiniGames;

/// <summary>The phase that a mini-game has reached.</summary>
public enum MiniGameStatus
{
    NotStarted = 0,
    Preparing = 1,
    Processing = 2,
    Finishing = 3,

    /// <summary>Set by each kind at the end of its own finishing.</summary>
    Complete = 4,
}

/// <summary>How the child's part of a mini-game ended.</summary>
public enum ProcessStatus
{
    NotStarted = 0,
    NotFinished = 1,
    FinishedSuccessful = 2,
    FinishedFailed = 3,
}

/// <summary>The cancellation that the player is carrying out, if any.</summary>
public enum CancelStatus
{
    None = 0,
    CancelOnPreparing = 1,
    CancelOnProcessing = 2,
    CancelOnFinishing = 3,
}
