using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tinsel.Engine;

/// <summary>One request to the web. It ends between frames, so a routine can wait for it; disposing calls it off.</summary>
[NotCopied]
public sealed class Download : IWait, IDisposable
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<byte[]> fetch;

    internal Download(Func<Action<float>, CancellationToken, Task<byte[]>> start) =>
        fetch = start(share => Progress = share, cancellation.Token);

    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>The share that has arrived, when the server tells the size.</summary>
    public float Progress { get; private set; }

    /// <summary>Why it failed; null while it runs and when it has succeeded.</summary>
    public string? Error { get; private set; }

    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    bool IWait.IsPending => !IsDone;

    public void Dispose() => cancellation.Cancel();

    internal void Advance()
    {
        if (!fetch.IsCompleted)
            return;
        if (fetch.IsCompletedSuccessfully)
            Data = fetch.Result;
        else
            Error = fetch.Exception?.InnerException?.Message ?? "No answer came in time.";
        IsDone = true;
        Guard.Run(Completed);
    }
}
