namespace Tinsel.Engine;

/// <summary>A load or unload that happens between frames; a routine can wait for it.</summary>
[NotCopied]
public sealed class SceneOperation : IWait
{
    readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public event Action? Completed;

    /// <summary>0 when asked for, 0.9 when only activation is left, 1 when done.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false, the operation holds at 0.9.</summary>
    public bool MayProceed { get; set; } = true;

    bool IWait.IsPending => !IsDone;

    /// <summary>Calls the operation off, unless it has happened already.</summary>
    public void Cancel() => IsDone = true;

    internal void Advance()
    {
        if (IsDone)
            return;
        Progress = 0.9f;
        if (!MayProceed)
            return;
        work();
        Progress = 1;
        IsDone = true;
        Guard.Run(Completed);
    }
}
